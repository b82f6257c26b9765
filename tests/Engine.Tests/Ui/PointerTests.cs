/*
 * Feeds pointer, wheel, key and character input to controls around the canvas centre and checks
 * which of them respond. Buttons write their names into a shared list, so its contents and order
 * show what was clicked. Input is reported first and takes effect when the world steps, which
 * UiProbe's gestures or the tests' own steps bring about. The last test scrolls a list by a held
 * press and checks that steady frames allocate nothing.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>Which control a press or a drag reaches.</summary>
public sealed class PointerTests : UiTest
{
    private readonly List<string> clicks = [];

    /// <summary>
    /// Of overlapping siblings the later one is in front. The override lifts Back above Front, and
    /// the blocking box, added last, then swallows the third tap without a click.
    /// </summary>
    [Fact]
    public void The_frontmost_element_takes_the_click_and_a_sorting_override_changes_which_that_is()
    {
        var back = AddButton(Root, "Back");
        AddButton(Root, "Front");
        UiProbe.Tap(default);

        var lift = back.Entity.Add(new SortingOverride(1));
        UiProbe.Tap(default);

        back.Entity.Remove(lift);
        Box(Root, 500, 500).BlocksPointer = true;
        UiProbe.Tap(default);

        Assert.Equal(["Front", "Back"], clicks);
        Assert.Empty(UiProbe.ClickableButtons());
    }

    [Theory]
    [InlineData("released elsewhere")]
    [InlineData("focus lost")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("group muted")]
    public void A_press_that_is_spoiled_is_no_click_and_lets_the_button_go(string how)
    {
        var button = AddButton(Root, "Button");
        Input.ReportPress(default);
        Step();
        Assert.True(button.IsPressed);

        // One of these changes spoils the press, and the others set what already holds. Except for
        // "released elsewhere", the release lands on the button, so nothing but the change itself
        // can prevent the click.
        button.Entity.SetActive(how != "hidden");
        button.Interactable = how != "disabled";
        Root.Add(new UiGroup { Interactable = how != "group muted" });
        if (how == "focus lost")
            Input.ReportFocusLost();
        Input.ReportRelease(new Vector2(how == "released elsewhere" ? 400 : 0, 0));
        Step(2);

        Assert.Empty(clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_without_clicking_and_coasts_to_the_end_and_no_further()
    {
        var view = AddList(rows: 5);
        Assert.Equal(1, view.NormalizedPosition.Y);

        // Five rows of 200 make 1000 pixels in a window of 400, so 600 can scroll. Dragging 200 of
        // them moves from 1 to 1 - 200 / 600, about 0.67.
        UiProbe.Drag(new Vector2(0, -100), new Vector2(0, 100), frames: 2);
        var released = view.NormalizedPosition.Y;
        Step(120);

        Assert.Empty(clicks);
        Assert.InRange(released, 0.6f, 0.7f);
        // Coasting stops exactly at the end, with no speed left over.
        Assert.Equal((0, Vector2.Zero), (view.NormalizedPosition.Y, view.Velocity));

        Input.ReportWheel(1);
        Step(60);
        Assert.True(view.NormalizedPosition.Y > 0.2f);
    }

    [Fact]
    public void What_is_scrolled_away_is_neither_hit_nor_drawn_until_it_is_brought_into_view()
    {
        AddList(rows: 200);
        var list = new DrawList();
        World.Draw(list);
        // The window reaches down to -200, so this point is below it, where the third row would
        // lie if it were not cut off.
        UiProbe.Tap(new Vector2(0, -300));
        Assert.Empty(clicks);
        // Two rows fit. A third is tolerated at the window's edge.
        Assert.InRange(list.QuadCount, 2, 3);

        UiProbe.Click("List/Row150");
        Assert.Equal(["Row150"], clicks);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = new ToggleGroup();
        var left = Box(Root, 100, 100).Entity.At(-200, 0).Add(new Toggle { Group = group, IsOn = true });
        var right = Box(Root, 100, 100).Entity.At(200, 0).Add(new Toggle { Group = group });

        UiProbe.Click(right);
        // A second click on the toggle that is on must not turn it off, or the group would have
        // none.
        UiProbe.Click(right);

        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void A_text_field_takes_typing_and_pasting_up_to_its_limit_and_only_while_focused()
    {
        var box = Box(Root, 600, 100).Entity;
        var field = box.Add(new TextField(Box(box, 600, 100).Entity.Add<Label>()) { MaxLength = 6 });
        field.Submitted += clicks.Add;
        // Typed before the field has focus, so it must be lost.
        Input.ReportCharacter('x');
        Step();

        UiProbe.Click(field);
        Device.Current.Clipboard = " <b\n>cdefg ";
        Input.ReportCharacter('a');
        foreach (var key in new[] { Key.Paste, Key.Backspace, Key.Enter })
            Input.ReportKey(key, down: true);
        Step(3);

        // Pasting drops the line break and the outer spaces, and the limit of 6 cuts the text to
        // "a<b>cd". Backspace takes the d, and Enter submits the rest and ends the focus.
        Assert.Equal(["a<b>c"], clicks);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_even_while_scrolling()
    {
        var view = AddList(rows: 50);
        foreach (var row in view.Content.Entity.Children)
            row.Add(new Label { Text = "<color=red>Row</color> <sprite name=star>", Outline = Color.Black });
        var list = new DrawList();
        void Frames()
        {
            for (var i = 0; i < 40; i++)
            {
                // Sweeps from 0 to 190 and jumps back, twice in 40 frames. The press made before
                // the first run is never released, so the moves drag the list.
                Input.ReportMove(new Vector2(0, i % 20 * 10));
                World.Step();
                World.Draw(list);
            }
        }
        Input.ReportPress(default);
        // Warms up buffers and caches, so that the second run shows only what a steady frame
        // costs.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Button AddButton(Entity parent, string name)
    {
        var button = Box(parent, 200, 200, name).Entity.Add<Button>();
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    /// <summary>A window two rows tall.</summary>
    private ScrollView AddList(int rows)
    {
        var window = Box(Root, 200, 400, "List").Entity;
        var content = Box(window, 200, 0);
        // The content starts with no height and grows with its rows. Anchored at the top, it grows
        // downwards, so the first row stays in sight.
        content.Anchor = Anchor.Top;
        content.Entity.Add(new Layout { PerLine = 1, FitsHeight = true });
        for (var i = 0; i < rows; i++)
            AddButton(content.Entity, $"Row{i}").Entity.Add(new Image { Sprite = Atlas.White });
        var view = window.Add(new ScrollView { Content = content });
        // Lets the layout give the content its height before a test reads or scrolls it.
        Step();
        return view;
    }
}
