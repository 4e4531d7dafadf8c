using Brevand.Content.Characters;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Animation;

namespace Brevand.Tests.Content.Characters;

/// <summary>Base of tests that need one footballer's model on a body that only counts his ball hits.</summary>
public abstract class FootballerTest : EngineTest
{
    protected FootballerTest()
    {
        CharacterContent.Register(Engine.Assets);
        Body = Spawn(new HitCounter());
        Model = FootballerModel.Build(Body.SceneObject);
        Step();
    }

    protected HitCounter Body { get; }

    protected FootballerModel Model { get; }

    protected PlayerAnimator Animator => Model.Animator;

    protected Rig Rig => Animator.animator;

    protected sealed class HitCounter : Component, IBallHitListener
    {
        public int Hits { get; private set; }

        public void BallHitEvent() => Hits++;
    }
}
