/*
 * Forwards match events to the crowd and the dirt renderer, and listens only while enabled, since
 * OnEnable and OnDisable mirror each other.
 */
using Brevand.Events;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Graphics.EventRenderer;

namespace Brevand.MatchEngine.Graphics;

/// <summary>
/// Lets the stadium answer the match: the crowd wears the sides' colours and leaps for goals, and slides scar the grass.
/// </summary>
public sealed class StadiumReactions : Component
{
    public required Crowd Crowd { get; init; }

    public required DirtRenderer Dirt { get; init; }

    protected override void OnEnable()
    {
        EventManager.Subscribe<MatchDetailsEvent>(DressCrowd);
        EventManager.Subscribe<GoalScoredEvent>(Cheer);
        EventManager.Subscribe<PlayerSlideTackleEvent>(ScarGrass);
    }

    protected override void OnDisable()
    {
        // Each subscription made in OnEnable needs its counterpart here, or a disabled component
        // would go on reacting.
        EventManager.UnSubscribe<MatchDetailsEvent>(DressCrowd);
        EventManager.UnSubscribe<GoalScoredEvent>(Cheer);
        EventManager.UnSubscribe<PlayerSlideTackleEvent>(ScarGrass);
    }

    private void DressCrowd(MatchDetailsEvent match) => Crowd.Dress(match.matchDetails.HomeKit, match.matchDetails.AwayKit);

    /// <summary>
    /// A true Side raises the away supporters, a false one the home supporters.
    /// </summary>
    private void Cheer(GoalScoredEvent goal) => Crowd.Cheer(awayEnd: goal.Side);

    /// <summary>
    /// Each slide costs one render of the dirt camera, which SetPosition triggers.
    /// </summary>
    private void ScarGrass(PlayerSlideTackleEvent slide) =>
        Dirt.SetPosition(0, slide.Player.PlayerController.Position, slide.Player.PlayerController.Rotation);
}
