using System.Text.Json;
using System.Text.Json.Serialization;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Input;
using Brevand.Services.Promotion;
using Brevand.Tests.Runtime;

namespace Brevand.Tests;

/// <summary>What the tests read as content or write as a server would, with serializers generated like the game's.</summary>
[JsonSerializable(typeof(Bindings))]
[JsonSerializable(typeof(ContentFileTests.Shot))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(List<AppItem>))]
[JsonSerializable(typeof(KeyCurve.Key), TypeInfoPropertyName = "CurveKey")]
public sealed partial class TestJson : JsonSerializerContext
{
    /// <summary>The content folder's rules, over these types.</summary>
    public static JsonSerializerOptions Content => Made.Content;

    private static class Made
    {
        public static readonly JsonSerializerOptions Content = ContentFile.Format(Default);
    }
}
