using Brevand.UI.Events;

namespace Brevand.UI.Panels;

/// <summary>The cover over a loading match. It stays up for a while after the stadium is there.</summary>
public sealed class BigLoadingPanel : EventPanel<BigLoadingEvent>
{
    private const int LingerMilliseconds = 5000;

    protected override void OnEventCalled(BigLoadingEvent? eventObject)
    {
        Log.Info($"Big loading : {eventObject is not null}");
        if (eventObject is null)
            DisappearAfter(LingerMilliseconds);
        else
            Appear();
    }
}
