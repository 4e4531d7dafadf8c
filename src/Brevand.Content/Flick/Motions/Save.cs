using Brevand.Runtime.Animation;

namespace Brevand.Content.Flick.Motions;

/// <summary>A dive in two parts: the flight to where he lands, and the getting up.</summary>
internal sealed record Save(Clip Flight, Clip GetUp);
