/*
 * Does all its work once, at the start: makes the pools, lays poolSize marks at random spots and
 * turns, renders them to a texture and saves that as a PNG under a randomly numbered name.
 */
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Graphics.EventRenderer;

/// <summary>A development tool: scatters marks over the field and writes the picture of it into the data folder.</summary>
public sealed class StaticDirtGenerator : AbstractEventRenderer<StaticDirtGenerator>
{
    private const string Folder = "Arts/Textures/StaticDirtTextures";
    private const int FullTurn = 360;

    public required Camera camera { get; init; }

    public required RenderTexture renderTexture { get; init; }

    public Vector3 fieldSize { get; init; } = new(84.5f, 0, 60);

    /// <summary>The file that was written, once it has been.</summary>
    public string? SavedPath { get; private set; }

    public void SetPosition(int template, Vector3 position, Quaternion rotation) => Place(template, position, rotation);

    protected override void OnStart()
    {
        // Builds the pools that Place draws from; until then the array is empty and any template
        // index would throw.
        base.OnStart();
        var dice = Dice.Cosmetic;
        // Each template has poolSize copies, so even if all draws pick the same template, no mark
        // is moved again.
        for (var i = 0; i < poolSize; i++)
        {
            var position = new Vector3(dice.Range(0, fieldSize.X), 0, dice.Range(0, fieldSize.Z));
            SetPosition(dice.Range(0, Templates.Length), position, Rotations.Yaw(dice.Range(0, FullTurn)));
        }

        camera.Render(renderTexture);
        var name = $"staticDirtTexture_{dice.Range(0, ushort.MaxValue)}.png";
        var path = Path.Combine(Engine.Current.Setup.DataFolder, Folder, name);
        using var picture = renderTexture.ToBitmap();
        picture.SavePng(path);
        SavedPath = path;
    }
}
