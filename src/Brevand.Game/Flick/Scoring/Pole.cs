using Brevand.Flick.Keeping;
using Brevand.Flick.Presentation;
using Brevand.FrontEnd.Stadium;
using Brevand.Runtime.Physics;

namespace Brevand.Flick.Scoring;

/// <summary>A post or the bar. It rings when the ball strikes it, and takes the ball out of the keeper's hands.</summary>
public sealed class Pole : Component
{
    public required Area _myPole { get; init; }

    protected override void OnWake() => SceneObject.Get<Collider>().ContactStarted += OnCollision;

    private void OnCollision(Contact contact)
    {
        if (contact.Other.Tag != FlickTags.Ball)
            return;

        GoalDetermine.share.hitPole(_myPole, contact.Point);
        SoundManagerFlick.Existing?.playSoundSFX(SOUND_NAME.Ball_Hit_Bar);
        SoundManager.Instance?.PlayCommentaryImmediate("misstarget");
        GoalKeeper.share._isTouchedTheBall = true;
    }
}
