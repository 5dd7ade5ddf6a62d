/*
 * Plays pointer and key input into the sandbox level and checks the state of the widgets it finds
 * by name. Input goes in through Drag, the level's Click and Press, or Input itself, and frames
 * run before its effect is read. Each test has a level of its own.
 */
namespace Hedgerow.Tests;

/// <summary>The widgets under the pointer and the keyboard. The sandbox has one of every kind.</summary>
public class WidgetTests
{
    readonly Level screen = new(Level.Sandbox);

    Input Input => screen.World.Input;

    [Fact]
    public void A_button_acts_on_release_over_it_unless_it_is_disabled_or_covered()
    {
        var toggle = Widget<Toggle>("无敌");
        // Pressing on the toggle and releasing 100 below it, then the other way round, must both
        // leave it off.
        Drag(toggle.Position, new Vector2(0, -100));
        Drag(toggle.Position - new Vector2(0, 100), new Vector2(0, 100));
        toggle.Interactable = false;
        screen.Click(toggle.Owner);
        toggle.Interactable = true;
        // Escape covers the toggle, so the click at its place must not reach it; the second Escape
        // uncovers it.
        screen.Press(Key.Escape);
        screen.Click(toggle.Owner);
        screen.Press(Key.Escape);

        Input.Press();
        screen.Frames(2);
        Assert.False(toggle.IsOn);
        Input.Release();
        screen.Frames(1);
        Assert.True(toggle is { IsOn: true, Mark.IsActive: true });
    }

    [Fact]
    public void A_slider_follows_a_drag_that_leaves_it_and_stops_at_its_end()
    {
        screen.Press(Key.Escape);
        var slider = Widget<Slider>("音量");

        // From the middle, a quarter of the width adds 0.25 to 0.5, while the 90 up takes the
        // pointer off the slider.
        Drag(slider.Position, new Vector2(slider.Owner.Size.X / 4, 90));
        Assert.Equal(0.75f, slider.Value);
        Drag(slider.Handle.Position, new Vector2(-500, 0));
        Assert.Equal((0, -slider.Owner.Size.X / 2), (slider.Value, slider.Handle.LocalPosition.X));
    }

    [Fact]
    public void A_dropdown_lies_over_its_neighbours_and_closes_on_a_choice_or_a_press_elsewhere()
    {
        var dropdown = Widget<Dropdown>("阵营");
        screen.Click(dropdown.Owner);
        screen.Click(dropdown.List.Children[1]);
        Assert.Equal((1, "僵尸方", false), (dropdown.Value, dropdown.Label.Value, dropdown.List.IsActive));

        screen.Click(dropdown.Owner);
        screen.Click(Vector2.Zero);
        Assert.Equal((1, false), (dropdown.Value, dropdown.List.IsActive));
    }

    [Fact]
    public void An_input_field_keeps_the_keyboard_to_itself_until_it_is_left()
    {
        var field = Widget<InputField>("尺寸");
        screen.Click(field.Owner);
        foreach (var digit in "1234567890")
            Input.Type($"{digit}");
        screen.Press(Key.Backspace);
        screen.Press(Key.Space);
        // Ten digits less one Backspace leave eight, so the field stops at nine. Space neither
        // enters the field nor opens the pause menu, as it does once Enter has left the field.
        Assert.Equal(("12345678", false), (field.Label.Value, screen.Shows("暂停菜单")));

        screen.Press(Key.Enter);
        Input.Type("0");
        screen.Press(Key.Space);
        Assert.Equal(("12345678", true), (field.Value, screen.Shows("暂停菜单")));
    }

    [Fact]
    public void A_field_takes_the_keyboard_with_its_text_selected_so_that_typing_replaces_it()
    {
        var field = Widget<InputField>("生命值");
        field.Value = "300";
        screen.Click(field.Owner);
        Assert.Equal((0, 3), field.Selection);
        Input.Type("5000");
        screen.Frames(1);
        Assert.Equal(("5000", 4), (field.Value, field.Caret));

        // Each stroke, then the text, the caret and the selection that it leaves.
        (Key Key, Modifiers Held, string Typed, string Value, int Caret, (int, int) Selection)[] strokes =
        [
            (Key.Home, Modifiers.None, "1", "15000", 1, (1, 1)),
            (Key.End, Modifiers.None, "", "15000", 5, (5, 5)),
            (Key.Left, Modifiers.None, "", "15000", 4, (4, 4)),
            (Key.Backspace, Modifiers.None, "", "1500", 3, (3, 3)),
            (Key.Left, Modifiers.Shift, "", "1500", 2, (2, 3)),
            (Key.Left, Modifiers.Shift, "9", "190", 2, (2, 2)),
            (Key.Home, Modifiers.Shift, "", "190", 0, (0, 2)),
            (Key.Right, Modifiers.None, "", "190", 2, (2, 2)),
            (Key.A, Modifiers.None, "", "190", 2, (2, 2)),
            (Key.A, Modifiers.Control, "", "190", 3, (0, 3)),
            (Key.Left, Modifiers.None, "", "190", 0, (0, 0)),
            (Key.Delete, Modifiers.None, "", "90", 0, (0, 0)),
            (Key.End, Modifiers.Shift, "", "90", 2, (0, 2)),
            (Key.Delete, Modifiers.None, "", "", 0, (0, 0)),
            (Key.Backspace, Modifiers.None, "7", "7", 1, (1, 1)),
        ];
        // The strokes build on one another, so a row starts from the state above it. Key and text
        // arrive before the same frame and the key acts first: in the sixth row Shift and Left
        // widen the selection in 1500 to 50, and the 9 then replaces that to give 190.
        foreach (var (key, held, typed, value, caret, selection) in strokes)
        {
            Input.Press(key, held);
            Input.Type(typed);
            screen.Frames(1);
            // The key and modifiers stand on both sides so that a failure names its stroke.
            Assert.Equal((key, held, value, caret, selection), (key, held, field.Value, field.Caret, field.Selection));
        }

        // A second click puts the caret where it lands; a first click in another field selects all of that.
        field.Value = "12345";
        // The field already has the keyboard, so this click at the label's left edge sets the
        // caret to 0 and selects nothing.
        screen.Click(field.Label.Owner.Position - new Vector2(field.Label.Owner.Size.X / 2, 0));
        Assert.Equal((0, (0, 0)), (field.Caret, field.Selection));
        var other = Widget<InputField>("攻击力");
        other.Value = "20";
        screen.Click(other.Owner);
        Assert.Equal((false, (0, 2)), (field.IsFocused, other.Selection));
        screen.Press(Key.Escape);
        Assert.False(other.IsFocused);
    }

    [Fact]
    public void A_scroll_view_moves_by_wheel_drag_and_thumb_and_what_it_hides_takes_no_taps()
    {
        var view = Widget<ScrollView>("卡牌滚动区");
        var (first, card) = (view.Content.Children[0], view.Content.Children[9]);
        var start = card.Position;

        Drag(start, new Vector2(0, 60));
        Assert.Equal(start.Y + 60, card.Position.Y, 0.01f);
        Assert.False(card.Get<Data_卡槽>().选中, "A drag is no click.");
        // The first card has been dragged out of view but still has a position to point at; the
        // lookup there must not find it.
        Assert.NotSame(first, Input.ControlAt(first.Position)?.Owner);

        Input.Wheel(10);
        screen.Frames(1);
        Assert.Equal(start, card.Position);

        var thumb = view.Thumb!.Position;
        Drag(thumb, new Vector2(0, -40));
        Assert.Equal(thumb.Y - 40, view.Thumb.Position.Y, 0.01f);
    }

    /// <summary>
    /// Neither lookup is checked, so a wrong name shows as a null reference here or at the widget's
    /// first use.
    /// </summary>
    T Widget<T>(string name) where T : class => screen.World.Find(name)!.FindBelow<T>()!;

    void Drag(Vector2 from, Vector2 by)
    {
        // No frame runs between press, move and release, so the gesture must be understood from
        // its events and not from where the pointer is when a frame begins.
        Input.MoveTo(from);
        Input.Press();
        Input.MoveTo(from + by);
        Input.Release();
        screen.Frames(2);
    }
}
