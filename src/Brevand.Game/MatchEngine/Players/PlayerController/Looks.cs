using Brevand.Data;

namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>What tells one man from another in the same kit. Any number will do for the face.</summary>
public readonly record struct Looks(SkinColor Skin, HairStyles Hair, int Face);
