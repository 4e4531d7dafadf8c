namespace Brevand.Lab.Gallery;

/// <summary>Every shot of the gallery. Each family lives in a file of its own beside this one.</summary>
internal static class Shots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. ServiceShots.All,
        .. StadiumShots.All,
        .. FlickShots.All,
        .. MatchShots.All,
        .. CameraShots.All,
        .. StripShots.All,
        .. TraceShots.All,
        .. FigureShots.All,
        .. PlayStrips.All,
        .. MenuShots.All,
        .. InterfaceShots.All,
        .. KitShots.All,
    ];
}
