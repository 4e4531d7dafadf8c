namespace Brevand.Data;

/// <summary>The numbered patterns of kits.</summary>
public enum KitMaterialMasks
{
    Mask1, Mask2, Mask3, Mask4, Mask5, Mask6, Mask7, Mask8, Mask9, Mask10, SupportersKit1, ParametersCount,
}

/// <summary>The numbered patterns of crests.</summary>
public enum TeamLogoMaterialMasks
{
    Mask1, Mask2, Mask3, Mask4, Mask5, Mask6, Mask7, Mask8, Mask9, Mask10,
    Mask11, Mask12, Mask13, Mask14, Mask15, Mask16, Mask17, Mask18, Mask19, Mask20, ParametersCount,
}
