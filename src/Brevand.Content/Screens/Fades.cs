using Brevand.Runtime.Widgets;
using Brevand.UI.Animators;
using Brevand.UI.GamepadInput;
using Brevand.UI.Panels;

namespace Brevand.Content.Screens;

/// <summary>The fades of panels and controls.</summary>
public static class Fades
{
    public const float Quick = 0.1f;
    public const float Calm = 0.25f;

    /// <summary>Fast at first, then slowing to rest: for what flies or pops in.</summary>
    public static readonly KeyCurve Settling = new(new KeyCurve.Key(0, 0, OutSlope: 3), new KeyCurve.Key(1, 1));

    public static UIAnimation[] FadeTo(this WidgetGroup group, float alpha, float seconds, float? from = null) =>
    [
        new()
        {
            PlayAlphaAnimation = true,
            CanvasGroup = group,
            AlphaSpeed = 1 / seconds,
            AlphaCurve = KeyCurve.EaseInOut,
            UseStartingAlpha = from is not null,
            StartingAlpha = from ?? 0,
            TargetAlpha = alpha,
        },
    ];

    /// <summary>
    /// Makes the widget the face of a panel, hidden until the panel appears. The panel goes on the parent object,
    /// where it hears its events meanwhile; a focus layer on the widget follows the panel.
    /// </summary>
    public static T ShownBy<T>(this Widget face, T panel, float fadeIn = Calm, float fadeOut = Calm) where T : Panel
    {
        var group = face.Hidden().Group();
        group.Alpha = 0;
        panel.canvasGroup = group;
        panel.appearAnimation = fadeIn > 0 ? group.FadeTo(1, fadeIn) : group.FadeTo(1, Quick, from: 1);
        panel.disappearAnimation = group.FadeTo(0, fadeOut);
        face.SceneObject.Find<SnapLayer>()?.targetPanel = panel;
        return face.SceneObject.Parent!.Add(panel);
    }
}
