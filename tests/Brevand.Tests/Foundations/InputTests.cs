/*
 * Drives the input system from queued key events to the listeners and callbacks of an action map.
 * The constructor adds a player whose match map is active, and the tests then queue presses and
 * releases, which take effect only when Step runs frames. Listeners on that player record what
 * they hear in one list, so a test can check how often an input arrived as well as its value.
 * Switching maps between or during frames is what most of the edge cases turn on.
 */
using Brevand.Input;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Input;

namespace Brevand.Tests.Foundations;

public sealed class InputTests : EngineTest
{
    private readonly List<ActionContext> heard = [];

    public InputTests() =>
        Engine.Input.AddPlayer(ContentFile.Read<Bindings>("bindings.json", TestJson.Content), GameInput.MatchEngineMap);

    private InputQueue Queue => Engine.Input.Queue;

    [Theory]
    [InlineData(Key.S, false, "Keyboard&Mouse")]
    [InlineData(Key.PadSouth, false, "Gamepad")]
    [InlineData(Key.S, true, "Touch")]
    public void A_tap_shorter_than_a_frame_passes_once_from_any_device(Key key, bool onScreen, string scheme)
    {
        Listen(GameInput.MatchEngineMap, "Pass");
        // Press and release are both queued before any frame runs, so reading only the key's final
        // state would miss the tap. The second frame would expose a repeat. The on-screen flag,
        // not the key, makes the third row count as touch.
        Queue.Press(key, onScreen);
        Queue.Release(key, onScreen);
        Step(2);

        Assert.Single(heard);
        Assert.Equal(scheme, GameInput.ActiveSchema);
    }

    [Fact]
    public void The_key_that_opens_a_menu_does_not_also_close_it()
    {
        new InputListener(GameInput.MatchEngineMap, 0).RegisterAction("Pause", _ =>
        {
            // The map changes while Escape is still being handled. Were the same press offered to
            // the new map, Cancel would be heard in the frames that follow.
            GameInput.SwitchToUI();
            return true;
        });
        Listen(GameInput.UIMap, "Cancel");
        Queue.Press(Key.Escape);
        Step(2);

        Assert.Equal(GameInput.UIMap, GameInput.ActiveMap);
        Assert.Empty(heard);
    }

    [Fact]
    public void An_arrow_let_go_in_a_menu_is_let_go_when_the_match_resumes()
    {
        Listen(GameInput.MatchEngineMap, "Move");
        Queue.Press(Key.Right);
        Step();
        GameInput.SwitchToUI();
        // The release falls while the match map is inactive. The listener must hear the zero
        // vector once the map returns, or the player would keep running; with two entries
        // expected, a repeat of the old direction would fail too.
        Queue.Release(Key.Right);
        Step();
        GameInput.SwitchToMatchEngine();
        Step();

        Assert.Equal([Vector2.UnitX, Vector2.Zero], heard.Select(context => context.Vector));
    }

    [Fact]
    public void The_newest_listener_may_consume_an_input_until_it_is_cleared()
    {
        Listen(GameInput.MatchEngineMap, "Move");
        var newest = new InputListener(GameInput.MatchEngineMap, 0);
        // Returning true consumes the input, and the newest listener is asked first, so the older
        // one hears nothing until this one is cleared.
        newest.RegisterAction("Move", _ => true);
        Queue.Press(Key.Up);
        Step();
        Assert.Empty(heard);

        newest.Clear();
        Queue.Press(Key.Left);
        Step();
        // Up was never released, so two arrows are down here. The value is still expected to be 1,
        // not the 1.41 of two unit axes added together.
        Assert.Equal(1, Assert.Single(heard).Value, 1e-5);
    }

    [Fact]
    public void Bindings_that_lack_an_action_are_refused_by_its_name()
    {
        var actions = new EngineActions(Engine.Input.Players[0]);
        Assert.Equal(("Shoot", true, false), (actions.MatchEngine.Shoot.Name, actions.MatchEngine.enabled, actions.UI.enabled));
        var bindings = ContentFile.Read<Bindings>(EngineActions.BindingsFile, TestJson.Content);
        // The bindings are freshly read from the file, so removing an entry does not affect the
        // player added by the constructor.
        bindings.Maps[GameInput.UIMap].Remove("Submit");

        var refusal = Assert.Throws<ContentException>(() => new EngineActions(Engine.Input.AddPlayer(bindings, GameInput.UIMap)));

        Assert.Equal("content/bindings.json: maps.UI.Submit: is missing", refusal.Message);
    }

    [Fact]
    public void A_set_of_callbacks_hears_each_phase_once_until_it_is_replaced()
    {
        var (map, callbacks) = (new EngineActions(Engine.Input.Players[0]).MatchEngine, new PassListener(heard));
        map.AddCallbacks(callbacks);
        // Adding the same set again must not double its calls. The first tap gives three phases,
        // and after the null the second tap adds nothing.
        map.AddCallbacks(callbacks);
        TapPass();
        map.SetCallbacks(null);
        TapPass();
        Assert.Equal([ActionPhase.Started, ActionPhase.Performed, ActionPhase.Canceled], heard.Select(context => context.Phase));

        void TapPass()
        {
            Queue.Press(Key.S);
            Queue.Release(Key.S);
            Step(2);
        }
    }

    /// <summary>
    /// Returning false leaves the input unconsumed, so recording it does not hide it from other
    /// listeners.
    /// </summary>
    private void Listen(string map, string action) => new InputListener(map, 0).RegisterAction(action, context =>
    {
        heard.Add(context);
        return false;
    });

    private sealed class PassListener(List<ActionContext> heard) : IMatchEngineActions
    {
        public void OnMove(ActionContext context) { }
        public void OnChangePlayer(ActionContext context) { }
        public void OnPass(ActionContext context) => heard.Add(context);
        public void OnTackle(ActionContext context) { }
        public void OnShoot(ActionContext context) { }
        public void OnCross(ActionContext context) { }
        public void OnPause(ActionContext context) { }
        public void OnChangeTacticHigh(ActionContext context) { }
        public void OnChangeTacticLow(ActionContext context) { }
        public void OnThroughtPass(ActionContext context) { }
    }
}
