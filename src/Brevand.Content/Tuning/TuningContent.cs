/*
 * Ties each tuning asset's path to the file, or the part of a file, that it comes from. Plain
 * settings map one file to one asset. The five sets of positions are cut from a single file, and
 * the playable formations are put together from two. Register only hands over references and
 * loaders; the loading written here happens inside the lambdas, when the library runs them.
 */
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.FieldPositions;
using Brevand.MatchEngine.Tactics;
using Brevand.Runtime.Assets;
using Brevand.Utilities;

namespace Brevand.Content.Tuning;

/// <summary>Reads the settings that decide how the match plays from content/tuning and content/tactics.</summary>
public static class TuningContent
{
    public static void Register(AssetLibrary library)
    {
        library.AddSettings<EngineSettings>("tuning/engine.json");
        library.AddSettings<PlayerSkillCurves>("tuning/skills.json");
        library.AddSettings<GKSettings>("tuning/keeper.json");
        library.AddSettings<EngineOptions_BallDropPrediction>("tuning/ball-prediction.json");
        library.AddSettings<EngineOptions_BallDropPredictionForCrosses>("tuning/cross-prediction.json");
        library.AddSettings<EngineOptions_CrossBallSettings>("tuning/crosses.json");
        library.AddSettings<EngineOptions_ShootingSettings>("tuning/shots.json");

        // One reference serves the five registrations below, each of which picks its own set from
        // the loaded file.
        var positions = library.ReferToFile<PositionsFile>("tactics/positions.json", ContentJson.Format);
        library.AddSpots<FormalPositioning>(() => positions.Load().Formal);
        library.AddSpots<KickOffPositioning>(() => positions.Load().KickOff);
        library.AddSpots<KickOffPositioning_Starter>(() => positions.Load().KickOffStarter);
        library.AddSpots<AttackerCornerPositioning>(() => positions.Load().AttackingCorner);
        library.AddSpots<DefenderCornerPositioning>(() => positions.Load().DefendingCorner);

        var presets = library.ReferToFile<PresetsFile>("tactics/presets.json", ContentJson.Format);
        var formations = library.ReferToFile<FormationsFile>("tactics/formations.json", ContentJson.Format);
        // The presets are loaded and built within this loader, since each formation's tactics
        // carry them.
        library.Add(PlayableFormations.AssetPath, () => formations.Load().Build(presets.Load().Build()));
    }

    private static void AddSettings<T>(this AssetLibrary library, string file) where T : SerializedSingletonScriptable<T> =>
        library.AddFile<T>(SerializedSingletonScriptable<T>.AssetPath, file, ContentJson.Format);

    /// <summary>
    /// The path comes from the asset's type, so T alone decides which asset is registered, and the
    /// lambda decides which spots fill it.
    /// </summary>
    private static void AddSpots<T>(this AssetLibrary library, Func<Spots> spots) where T : BasePositionsData<T>, new() =>
        library.Add(SerializedSingletonScriptable<T>.AssetPath, () => new T { FieldPositions = spots().ToFieldPositions() });
}
