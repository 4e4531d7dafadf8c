/*
 * Carries the shot's settings both ways: the slider handlers write speed, spot and control limit
 * into the shared Shoot, and its events bring changed speeds and limits back to the sliders and
 * labels. Ball contacts arrive by the same kind of event and are sorted by tag into sounds. The
 * readouts may be missing, so in a scene without the panel the sounds still work.
 */
using Brevand.Flick.Presentation;
using Brevand.Flick.Shooting;
using Brevand.Runtime.Physics;

namespace Brevand.Flick.Development;

/// <summary>Sounds the ball's hits on the net and the wall. Given sliders, it is also the shot's tuning panel.</summary>
public sealed class ShootDebug : Component
{
    private const float GreatestControlLimit = 10;
    private const float MiddleOfSlider = 0.5f;

    public Readout? SpeedZ { get; set; }

    public Readout? BallZ { get; set; }

    public Readout? BallX { get; set; }

    public Readout? BallControlLimit { get; set; }

    private static Shoot Shooting => Shoot.share;

    public void OnChange_SlideSpeedZ(float val)
    {
        Shooting._zVelocity = Scalar.Lerp(Shooting._speedMin, Shooting._speedMax, val);
        ShowMetres(SpeedZ, Shooting._zVelocity);
    }

    public void OnChange_SliderBallZ(float val)
    {
        // At zero the least distance is taken as it is; elsewhere the fraction is dropped, so a
        // range of 16 to 35 gives 25 at the slider's centre, not 25.5.
        var distance = val == 0 ? Shooting._distanceMinZ : (int)Scalar.Lerp(Shooting._distanceMinZ, Shooting._distanceMaxZ, val);
        // The spot lies at negative z, so a distance of 20 metres becomes -20, while the label
        // shows the plain distance.
        Shooting.BallPositionZ = -distance;
        ShowMetres(BallZ, distance);
    }

    public void OnChange_SliderBallX(float val)
    {
        // The cast cuts towards zero, so -3.6 becomes -3 and 3.6 becomes 3: both sides are rounded
        // towards the middle.
        Shooting.BallPositionX = (int)Scalar.Lerp(Shooting._distanceMinX, Shooting._distanceMaxX, val);
        ShowMetres(BallX, Shooting.BallPositionX);
    }

    public void OnChange_SliderBallControlLimit(float val)
    {
        // Clamped first, so the limit stays a whole number from 0 to 10; a slider at 0.57 gives 5.
        Shooting._ballControlLimit = (int)(GreatestControlLimit * Scalar.Clamp01(val));
        BallControlLimit?.Label.Text = $"{Shooting._ballControlLimit}";
    }

    protected override void OnWake()
    {
        Shoot.EventChangeSpeedZ += OnChangeSpeedZ;
        Shoot.EventChangeBallZ += OnChangeBallZ;
        Shoot.EventChangeBallX += OnChangeBallX;
        Shoot.EventChangeBallLimit += OnChangeBallControlLimit;
        Shoot.EventBallCollision += OnBallCollision;
    }

    protected override void OnStart()
    {
        BallZ?.Slider.Value = MiddleOfSlider;
        BallX?.Slider.Value = MiddleOfSlider;
    }

    /// <summary>
    /// The events are static and outlive the scene's objects; a handler left behind would keep this
    /// one in memory and go on being called.
    /// </summary>
    protected override void OnDestroy()
    {
        Shoot.EventChangeSpeedZ -= OnChangeSpeedZ;
        Shoot.EventChangeBallZ -= OnChangeBallZ;
        Shoot.EventChangeBallX -= OnChangeBallX;
        Shoot.EventChangeBallLimit -= OnChangeBallControlLimit;
        Shoot.EventBallCollision -= OnBallCollision;
    }

    /// <summary>
    /// Pads to two digits before the point, so 7.5 reads 07.50m.
    /// </summary>
    private static void ShowMetres(Readout? readout, float metres) => readout?.Label.Text = $"{metres:00.00}m";

    /// <summary>
    /// Hits on anything but the wall and the net are silent here, as are all hits while there is no
    /// sound manager.
    /// </summary>
    private static void OnBallCollision(Contact contact)
    {
        if (contact.Other.Tag == FlickTags.Wall)
            SoundManagerFlick.Existing?.playSoundSFX(SOUND_NAME.Ball_Hit_Player_Wall);
        else if (contact.Other.Tag == FlickTags.Net)
            SoundManagerFlick.Existing?.playSoundSFX(SOUND_NAME.Ball_Hit_Net);
    }

    // The spot's sliders do not follow the ball: they round what they are given, and would move the spot just chosen.
    private static void OnChangeBallZ(float val) { }

    private static void OnChangeBallX(float val) { }

    private void OnChangeSpeedZ(float val)
    {
        // The inverse of OnChange_SlideSpeedZ: a speed halfway between the least and the greatest
        // puts the slider at 0.5.
        SpeedZ?.Slider.Value = Scalar.InverseLerp(Shooting._speedMin, Shooting._speedMax, val);
        ShowMetres(SpeedZ, Shooting._zVelocity);
    }

    private void OnChangeBallControlLimit(float val)
    {
        // A limit of 5 puts the slider at 0.5, which OnChange_SliderBallControlLimit turns back
        // into 5.
        BallControlLimit?.Slider.Value = val / GreatestControlLimit;
        BallControlLimit?.Label.Text = $"{Shooting._ballControlLimit}";
    }
}
