/*
 * Gives System.Text.Json its generated metadata for the content types, so that they are read
 * without reflection over their members. A new kind of content file needs its type in this list.
 * Fields are included as well as properties, and KeyCurve.Key has its generated property named
 * CurveKey in place of the name derived from the type. Callers use Format, which ContentFile
 * builds from the generated Default instance.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Brevand.Content.Artwork;
using Brevand.Content.Clubs;
using Brevand.Content.Match;
using Brevand.Content.Tuning;
using Brevand.Database;
using Brevand.Flick;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Kits;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Input;
using Brevand.Services;

namespace Brevand.Content;

/// <summary>Every type that the content folder's JSON files are read into.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Bindings))]
[JsonSerializable(typeof(DeploymentSettings))]
[JsonSerializable(typeof(Emblems))]
[JsonSerializable(typeof(ClubFile))]
[JsonSerializable(typeof(SkillSchema[]))]
[JsonSerializable(typeof(LeagueFile))]
[JsonSerializable(typeof(EngineSettings))]
[JsonSerializable(typeof(PlayerSkillCurves))]
[JsonSerializable(typeof(GKSettings))]
[JsonSerializable(typeof(EngineOptions_BallDropPrediction))]
[JsonSerializable(typeof(EngineOptions_BallDropPredictionForCrosses))]
[JsonSerializable(typeof(EngineOptions_CrossBallSettings))]
[JsonSerializable(typeof(EngineOptions_ShootingSettings))]
[JsonSerializable(typeof(EngineOptions_BallHitAnimations))]
[JsonSerializable(typeof(PositionsFile))]
[JsonSerializable(typeof(PresetsFile))]
[JsonSerializable(typeof(FormationsFile))]
[JsonSerializable(typeof(BallPhysics))]
[JsonSerializable(typeof(MatchCamera[]))]
[JsonSerializable(typeof(FlickTuning))]
[JsonSerializable(typeof(KitContrast))]
[JsonSerializable(typeof(KeyCurve.Key), TypeInfoPropertyName = "CurveKey")]
internal sealed partial class ContentJson : JsonSerializerContext
{
    /// <summary>How the content folder is read, over these types.</summary>
    public static JsonSerializerOptions Format => Made.Format;

    // Made on first use, once the generated members that it builds on are in place.
    private static class Made
    {
        /// <summary>
        /// A static field directly in ContentJson could be initialized before Default, as the order
        /// between the parts of a partial class is not defined. Inside Made, reading Default first
        /// completes the outer class's initializers.
        /// </summary>
        public static readonly JsonSerializerOptions Format = ContentFile.Format(Default);
    }
}
