using Brevand.Runtime.Rendering;

namespace Brevand.Services.Advertising.House;

/// <summary>An advertisement for one of the game's own modes.</summary>
public sealed record HouseAd(string Title, string Slogan, string Description, Rgba Color, Texture Picture, PlayModes Mode);
