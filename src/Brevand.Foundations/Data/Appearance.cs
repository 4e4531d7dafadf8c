/*
 * Lists the choices for a player's looks as enums numbered from 0, so inserting or reordering
 * members shifts the numbers of those after them.
 */
namespace Brevand.Data;

// How a player looks. The values index the colour tables; a closing ParametersCount is their number.

public enum SkinColor { SuperBright, Bright, LightBronze, Bronze, Dark, SuperDark, ParametersCount }

public enum HairStyles { None, ShortHair, StylishHair, StylishUnordinaryHair, Mohawk, Lockvane, ShortItalian }

/// <summary>
/// Serves both scalp and facial hair in PlayerEntry. ParametersCount is 15 here.
/// </summary>
public enum HairColors
{
    Brown, DarkBrown, Black, LightYellow, Yellow, Gray, White, Green, DarkGreen, Blue, DarkBlue, LightRed, Red,
    LightOrange, Orange, ParametersCount,
}

public enum FacialHairStyles { None, Mustache, Goatee, LongBeard }

public enum BootColor { Black, Red, Orange, Purple, Cyan, Gray, White, ParametersCount }

/// <summary>
/// None takes 0, so Black is 1 here but 0 in BootColor.
/// </summary>
public enum SockAccessoryColor { None, Black, Gray, White, ParametersCount }

public enum EyeColor
{
    LightBlue, Blue, DarkBlue, LightGray, Gray, LightGreen, Green, DarkGreen, Hazel, LightBrown, Brown, DarkBrown,
    VeryDarkBrown, ParametersCount,
}

public enum HeadGraphic { Head1, Head2, Head3, ParametersCount }
