/*
 * Checks two runtime switches, first in the settings file built for the game and then in the
 * running test process.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Brevand.Tests.Desktop;

public sealed class RuntimeSettingsTests
{
    private const string DynamicCode = "System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported";
    private const string ReflectedJson = "System.Text.Json.JsonSerializer.IsReflectionEnabledByDefault";

    /// <summary>Where memory that was written may not then be run, a serializer emitted at run time kills the game.</summary>
    [Fact]
    public void The_game_and_these_tests_run_with_no_code_emitted_at_run_time_and_no_reflected_json()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Brevand.Desktop.runtimeconfig.json");
        using var game = JsonDocument.Parse(File.ReadAllText(file));
        var settings = game.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");

        Assert.False(settings.GetProperty(DynamicCode).GetBoolean());
        Assert.False(settings.GetProperty(ReflectedJson).GetBoolean());
        // The file speaks only for the game. This line makes sure that the tests run under the
        // same limits, so that code needing either feature fails here too.
        Assert.Equal((false, false), (RuntimeFeature.IsDynamicCodeSupported, JsonSerializer.IsReflectionEnabledByDefault));
    }
}
