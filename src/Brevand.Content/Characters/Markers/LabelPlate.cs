using Brevand.Content.Artwork;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Rendering;
using static Brevand.MatchEngine.Players.PlayerController.PlayerUI;

namespace Brevand.Content.Characters.Markers;

/// <summary>One line of the label over a player's head, on a slanted plate like the score bug's.</summary>
internal sealed class LabelPlate(PlayerUI label, UIAnimatorVariable line) : ScreenSprite
{
    private const float HeightOverFeet = 2;
    private const float FadeSeconds = 0.18f;
    private static readonly Vector2 Size = new(208, 26);

    private string? written;

    public static PlayerUI BuildLabel(SceneObject body)
    {
        var holder = body.AddChild("Label");
        var label = holder.Add(new PlayerUI { FadeSeconds = FadeSeconds });
        holder.Add(new LabelPlate(label, UIAnimatorVariable.ShowName));
        holder.Add(new LabelPlate(label, UIAnimatorVariable.ShowOffside));
        return label;
    }

    public override void Generate(MeshBuilder mesh, Transform eye)
    {
        var opacity = label.Opacity(line);
        if (opacity <= 0 || Camera.Main is not { } camera)
            return;

        var head = camera.WorldToScreen(Transform.Position + Vectors.Up * HeightOverFeet);
        if (head.Z <= camera.NearClip)
            return;

        var isName = line == UIAnimatorVariable.ShowName;
        Write(isName ? label.Name : "Offside", isName ? Rgba.Hex(0x0B1426, 0.78f) : Rgba.Hex(0xD92B3A, 0.92f));

        // The controlled player's pointer sits under the name, and the offside mark makes way for both.
        var lines = isName ? 0 : label.Opacity(UIAnimatorVariable.ShowName);
        var rise = ControlMarkers.PointerSize + Size.Y * (0.5f + 1.1f * lines);
        Draw(mesh, camera, new(head.X, head.Y), new(0, rise), new(Size.X, 0), new(0, Size.Y), opacity);
    }

    private void Write(string text, Rgba plate)
    {
        if (text == written)
            return;

        const float Height = 12.5f, Slant = 2.4f, LetterSize = 11.4f, Margin = 4;
        written = text;
        Material = Overlay(Sketch.Picture(320, 40, canvas =>
        {
            using var font = Sketch.Lettering(LetterSize);
            var half = Math.Min(font.MeasureText(text) / 2 + Margin, Sketch.Units / 2 - Slant);
            canvas.Fill($"M{50 - half + Slant / 2} 0 h{2 * half} l{-Slant} {Height} h{-2 * half}Z", plate);
            canvas.Write(text, 50, 10.3f, LetterSize, Rgba.White);
        }));
    }
}
