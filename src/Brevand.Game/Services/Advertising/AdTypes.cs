namespace Brevand.Services.Advertising;

public enum AdFormat { Interstitial, Rewarded, Banner, MediumRectangle, AppOpen }

/// <summary>Where an advertisement that shares the screen with the game sits.</summary>
public enum AdCorner { TopRight, BottomLeft }

public enum AdError { NoFill, NotReady, AlreadyShowing }

/// <summary>One showing of an advertisement, and what it earned in US dollars.</summary>
public sealed record AdImpression(string UnitId, AdFormat Format, string NetworkName, string Placement, double Revenue);
