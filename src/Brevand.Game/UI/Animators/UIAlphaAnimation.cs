using Brevand.Animation;
using Brevand.Runtime.Widgets;

namespace Brevand.UI.Animators;

/// <summary>Lets a tween query drive the opacity of a group.</summary>
public sealed class UIAlphaAnimation(WidgetGroup canvasGroup) : IDynamicFloat
{
    public float GetFloat() => canvasGroup.Alpha;

    public void SetFloat(float value) => canvasGroup.Alpha = value;
}
