using Brevand.Content.Artwork;
using Brevand.Content.Screens;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Rendering;
using static Brevand.MatchEngine.Players.PlayerController.PlayerUI;

namespace Brevand.Content.Characters.Markers;

/// <summary>One line of the label over a player's head, on a slanted plate like the score bug's.</summary>
internal sealed class LabelPlate(PlayerUI label, UIAnimatorVariable line) : ScreenSprite
{
    private const float HeightOverFeet = 2;
    private const float FadeSeconds = 0.18f;
    private const float Gap = 4;

    /// <summary>Only the steered player and the man on the ball are named in full strength.</summary>
    private const float BystanderScale = 0.84f;
    private const float BystanderOpacity = 0.74f;

    /// <summary>The whole picture, and the part of it that a name of usual length fills.</summary>
    private static readonly Vector2 Size = new(192, 24), UsualSize = new(100, 24);
    private static readonly Vector2 AroundTheBall = new(105, 120), AroundAMan = new(54, 44);
    private static readonly Rgba Offside = Rgba.Hex(0xD92B3A, 0.92f);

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
        if (opacity <= 0 || IsCeremony || Camera.Main is not { } camera)
            return;

        var head = HeadOnScreen(camera, label);
        if (head.Z <= camera.NearClip)
            return;

        var isName = line == UIAnimatorVariable.ShowName;
        var body = label.SceneObject.FindInParents<IPlayerController>()?.BasePlayer;
        var isSteered = body is { isInputControlled: true };
        var isLead = !isName || isSteered || body == Ball.Current?.HolderPlayer;
        Write(isName ? label.Name : "Offside", isName ? Theme.Ground.WithAlpha(0.72f) : Offside);

        // The controlled player's pointer goes under his name, and the offside mark over it.
        var lines = isName ? 0 : label.Opacity(UIAnimatorVariable.ShowName);
        var size = isLead ? Size : Size * BystanderScale;
        var rise = (isSteered ? ControlMarkers.PointerSize : Gap) + size.Y * (0.5f + 1.1f * lines);
        if (isName && !isSteered)
            opacity *= Elbowroom(camera, head);
        if (!isLead)
            opacity *= BystanderOpacity * Math.Min(ClearOfPlay(camera, head), ClearOfOthers(camera, head));
        Draw(mesh, camera, head.AsVector2(), new(0, rise), new(size.X, 0), new(0, size.Y), opacity);
    }

    /// <summary>Falls to 0 as the name comes to cover the ball or the man on it.</summary>
    private static float ClearOfPlay(Camera camera, Vector3 head) => Ball.Current is { } ball
        ? 1 - Overlap(camera, head, camera.WorldToScreen(ball.Position + Vectors.Up), AroundTheBall)
        : 1;

    private static float Overlap(Camera camera, Vector3 pixel, Vector3 other, Vector2 reach)
    {
        var apart = Vector2.Abs((other - pixel).AsVector2()) / (reach * ScaleOf(camera));
        return Scalar.SmoothStep(1.15f, 0.9f, Math.Max(apart.X, apart.Y));
    }

    private static Vector3 HeadOnScreen(Camera camera, PlayerUI owner) =>
        camera.WorldToScreen(owner.Transform.Position + Vectors.Up * HeightOverFeet);

    /// <summary>Falls to 0 as the name of a player nearer the camera comes to cover this one.</summary>
    private float Elbowroom(Camera camera, Vector3 head)
    {
        var room = 1f;
        for (var i = 0; i < Members.Count; i++)
        {
            var shown = Members[i].Opacity(UIAnimatorVariable.ShowName);
            var other = shown > 0 ? HeadOnScreen(camera, Members[i]) : head;
            if (other.Z < head.Z)
                room = Math.Min(room, 1 - shown * Overlap(camera, head, other, UsualSize));
        }

        return room;
    }

    /// <summary>Falls to 0 as the name comes to lie across another player.</summary>
    private float ClearOfOthers(Camera camera, Vector3 head)
    {
        var plate = head + Vectors.Up * (Size.Y / 2 * ScaleOf(camera));
        var clear = 1f;
        for (var i = 0; i < Members.Count; i++)
        {
            var waist = camera.WorldToScreen(Members[i].Transform.Position + Vectors.Up);
            if (Members[i] != label)
                clear = Math.Min(clear, 1 - Overlap(camera, plate, waist, AroundAMan));
        }

        return clear;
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
