using Brevand.Events;
using Brevand.MatchEngine.Events;
using Brevand.UI.Events;

namespace Brevand.UI.Panels;

/// <summary>At full time, swaps the live scoreboard for the big one and then brings up the statistics.</summary>
public sealed class FinalWhistlePanel : Component
{
    private const int showStatisticsAfterMilliseconds = 3000;

    protected override void OnEnable() => EventManager.Subscribe<FinalWhistleEvent>(FinalWhistle);

    protected override void OnDisable() => EventManager.UnSubscribe<FinalWhistleEvent>(FinalWhistle);

    private void FinalWhistle(FinalWhistleEvent _)
    {
        EventManager.Trigger<ShowScoreboardEvent>(null);
        EventManager.Trigger(new InfoboardEvent());
        CallAfter(Wait.RealMilliseconds(showStatisticsAfterMilliseconds), () => EventManager.Trigger(new MatchStatisticsEvent()));
    }
}
