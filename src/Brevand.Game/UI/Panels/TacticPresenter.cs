/*
 * Set stores the new preset and makes sure that the panel is up; the slide starts once it has
 * faded in. A slide moves the marker and changes its tint together, through the IMovable and
 * IDynamicFloat members that the animation actions are given. Only one slide runs at a time, and a
 * change during it is remembered and served when it ends. OnUpdate closes the display when no
 * slide has been asked for in the last few seconds.
 */
using Brevand.Animation;
using Brevand.MatchEngine.Tactics;
using Brevand.Runtime.Widgets;

namespace Brevand.UI.Panels;

/// <summary>Shows one side's tactic when it changes: its name, and a tinted marker that slides from defence to attack.</summary>
public sealed class TacticPresenter : Panel, IMovable, IDynamicFloat
{
    private const float SecondsShown = 4;

    /// <summary>
    /// The running slide, or null when the marker is free to move.
    /// </summary>
    private AnimationQuery? currentAnimQuery;
    private TacticPresetTypes tacticPreset;
    private bool isAppearing;
    private bool isSlideWanted;
    /// <summary>
    /// The game time at which the display closes, pushed back by each call to Slide.
    /// </summary>
    private float closeIn;
    private float colorPoint;

    public required Label tacticText { get; init; }
    public required Panel tacticTextPanel { get; init; }

    /// <summary>The marker.</summary>
    public required Box image { get; init; }

    /// <summary>The marker's x for each preset.</summary>
    public required float[] xPoints { get; init; }

    public required KeyCurve movementCurve { get; init; }
    public float movementSpeed { get; init; } = 3;
    public required Gradient colorGradient { get; init; }
    public required KeyCurve colorCurve { get; init; }
    public float colorSpeed { get; init; } = 3;

    public void Set(TacticPresetTypes preset)
    {
        tacticText.Text = $"{preset}";
        tacticPreset = preset;
        // A hidden panel slides from OnAppeared, and so does one still fading in, which by then
        // reads the newest preset. Only a panel that is fully up has to slide from here.
        if (!IsActive)
            Appear();
        else if (!isAppearing)
            Slide();
    }

    /// <summary>Keeps the display up, and slides to the current preset as soon as no slide is running.</summary>
    public void Slide()
    {
        closeIn = Clock.Time + SecondsShown;
        isSlideWanted = true;
        SlideIfFree();
    }

    public void SetAlpha(float alpha) => canvasGroup?.Alpha = alpha;

    public Vector3 GetPosition() => new(image.Position, 0);

    public void SetPosition(Vector3 position) => image.Position = position.AsVector2();

    public Quaternion GetRotation() => image.Transform.Rotation;

    public void SetRotation(Quaternion rotation) => throw new NotImplementedException("The marker only slides.");

    public float GetFloat() => colorPoint;

    public void SetFloat(float value)
    {
        // Remembered as well as shown, because the next slide starts its tint from this value.
        colorPoint = value;
        image.Color = colorGradient.Evaluate(value);
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        isAppearing = true;
    }

    protected override void OnAppeared()
    {
        base.OnAppeared();
        isAppearing = false;
        tacticTextPanel.Appear();
        Slide();
    }

    // On game time, so that a display that is up at a pause stays until play goes on.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        // During the fade-in closeIn still holds the deadline of the last display, so without
        // isAppearing the panel would close at once.
        if (!IsActive || isAppearing || Clock.Time < closeIn)
            return;

        tacticTextPanel.Disappear();
        Disappear();
    }

    private void SlideIfFree()
    {
        if (!isSlideWanted || currentAnimQuery is not null)
            return;

        isSlideWanted = false;
        // Adding 1 keeps the lowest preset above zero: if ParameterCount were 5, value 0 would
        // give 0.2 and value 4 would give 1. The cast to float avoids whole-number division.
        var tint = (float)(tacticPreset + 1) / (int)TacticPresetTypes.ParameterCount;
        currentAnimQuery = new AnimationQuery();
        currentAnimQuery.AddToQuery(
            new MovementAction(this, GetPosition() with { X = xPoints[(int)tacticPreset] }, movementSpeed, movementCurve));
        currentAnimQuery.AddToQuery(new DynamicFloatAction(this, colorPoint, tint, colorSpeed, colorCurve));
        currentAnimQuery.Start(this, () =>
        {
            // Has to be cleared before SlideIfFree, which would otherwise see a slide still
            // running. Several changes during one slide lead to a single further slide, to the
            // latest preset.
            currentAnimQuery = null;
            SlideIfFree();
        });
    }
}
