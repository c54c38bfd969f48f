/*
 * Checks the order in which an event calls its listeners, what happens when that list changes
 * during a raise, and when variables raise their events. Handlers write words into a shared list.
 * The Raise helper empties that list, raises the event and returns the words as one string, so
 * each comparison covers a single raise.
 */
namespace Corvane.Toolkit.Tests;

public sealed class EventTests : EngineTest
{
    // Names are registered for the whole process, so each test has one of its own.
    private readonly GameEvent happening = new(Guid.NewGuid().ToString());
    private readonly List<string> heard = [];

    [Fact]
    public void Listeners_answer_last_first_and_their_handlers_in_order()
    {
        GameEventListener first = Listen("1").On(happening, () => heard.Add("1b"));
        Listen("2");
        Assert.Equal("2 1 1b", Raise());

        first.Enabled = false;
        Assert.Equal("2", Raise());
        first.Enabled = true;
        // Enabling registers the listener again at the end of the list, so it now answers before
        // 2.
        Assert.Equal("1 1b 2", Raise());

        first.Object.Destroy();
        Frames();
        Assert.Equal("2", Raise());
    }

    [Fact]
    public void Events_of_one_name_are_one_event()
    {
        var twin = new GameEvent(happening.Name);
        Spawn().Add(new GameEventListener().On(twin, () => heard.Add("twin")));
        Assert.Equal("twin", Raise());
        // The listener was given the twin but is registered with the first event of that name, so
        // the twin's own list stays empty.
        Assert.Empty(twin.EventListeners);
    }

    [Fact]
    public void A_response_may_add_and_remove_listeners()
    {
        var listeners = Enumerable.Range(1, 5).Select(n => Listen($"{n}")).ToList();
        listeners[4].On(happening, () => Listen("new"), () => listeners[4].Enabled = false);
        listeners[3].On(happening, () => listeners[0].Enabled = false, () => listeners[1].Enabled = false);

        // Listener 5 adds "new" and disables itself, then 4 disables 1 and 2. The raise in
        // progress skips the disabled ones and leaves the added one for the next raise.
        Assert.Equal("5 4 3", Raise());
        Assert.Equal("new 4 3", Raise());
    }

    [Fact]
    public void A_copied_listener_calls_the_copys_components()
    {
        var template = new SceneObject("Template");
        GameEffect effect = template.Add<GameEffect>();
        template.Add(new GameEventListener().On(happening, effect.Kill));
        SceneObject copy = template.Copy();

        happening.Raise();
        // The handler was bound to the template's effect, yet the copy is the one switched off, so
        // copying must redirect it to the copy's component.
        Assert.Equal((true, false), (template.Active, copy.Active));
    }

    [Fact]
    public void A_number_variable_starts_quietly_and_is_bounded_before_its_event()
    {
        var place = new IntVariable { minValue = 1, maxValue = 3, variableStartValueType = VariableStartValueType.Max };
        place.eventToRaiseOnCurrentValueChange = happening;
        Spawn().Add(new GameEventListener().On(happening, () => heard.Add($"{place.Value}")));
        Assert.Equal(3, DataAsset.Enable(place).Value);

        // 7 is cut to 3 and still raises the event, although the value was 3 already. Then 3 - 9 =
        // -6 is raised to 1.
        place.Set(7);
        place.Add(-9);
        (place.minValue, place.maxValue) = (0, 0);
        // With both bounds at zero the value is not limited, so -5 stays.
        place.Set(-5);
        Assert.Equal(["3", "1", "-5"], heard);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void A_flag_raises_its_event_again_unless_told_not_to(bool onlyWhenDifferent, int raises)
    {
        Listen("true");
        var flag = new BoolVariable { eventWhenTrue = happening, onlyRaiseWhenNewValueIsDifferent = onlyWhenDifferent };
        // The flag becomes true, true, false, true. That is three raises, or two when the repeated
        // true is ignored.
        flag.Set(true);
        flag.Set(true);
        flag.Toggle();
        flag.Toggle();
        Assert.Equal(raises, heard.Count);
    }

    private GameEventListener Listen(string name) => Spawn().Add(new GameEventListener().On(happening, () => heard.Add(name)));

    private string Raise()
    {
        heard.Clear();
        happening.Raise();
        return string.Join(' ', heard);
    }
}
