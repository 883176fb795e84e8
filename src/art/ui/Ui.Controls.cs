/*
 * Builds the controls that the user operates out of nodes, boxes, labels and rows, and hands back
 * the component that carries the behaviour. The methods share a pattern: make the visible parts in
 * the current Look, add the control to their node, then hook up the caller's handler, which may be
 * null. Handlers go on after the starting value is set, so that value is not reported to them.
 * Toggle and Checkbox both end in AddToggle, Dropdown and TextField share FieldBox, and Dropdown
 * has its list made by OptionList through a callback.
 */
namespace Lumora.Art;

// The widgets that the user operates.
public static partial class Ui
{
    private const float FieldCorner = 28;
    private const float FieldBorder = 3;
    private const float FieldPadding = 32;
    private const int MostOptionsShown = 6;

    /// <summary>Blue unless a colour is given: orange for a panel's main action, white for a quiet one.</summary>
    public static PushButton Button(string text, Action? action = null, Sprite? icon = null, Color? colour = null) =>
        new Node(text == "" ? icon?.Name ?? "Button" : text).Add(
            new PushButton(text, icon, colour ?? Theme.Blue, action)
        );

    /// <summary>A square button, whose node is named after its icon.</summary>
    public static PushButton IconButton(
        Sprite icon,
        Action? action = null,
        Color? colour = null,
        float size = Theme.ControlHeight
    )
    {
        // The empty text hides the label and makes Button name the node after the icon. The new
        // padding drops the side space that text needs but keeps the lip, so that the symbol sits
        // on the face and not on the darker edge.
        var button = Button("", action, icon, colour).Sized(size).Padded(new Insets(0, PushButton.Lip, 0, 0));
        // Scales with the button: about 56 at the usual 104, about 48 at the smallest 88.
        button.Symbol.Sized(size * 0.54f);
        return button;
    }

    /// <summary>A large, silent button for steering; read its <see cref="Control.IsPressed"/> or give it actions.</summary>
    public static PushButton HoldButton(
        Sprite icon,
        Action? pressed = null,
        Action? released = null,
        Color? colour = null,
        float size = 168
    )
    {
        // The click action is left null because steering must start and stop with the finger; the
        // two handlers below go on the press and the release instead.
        var button = IconButton(icon, null, colour, size);
        button.Sound = null;
        button.Box.Radius = RoundedBox.FullyRound;
        button.Pressed += pressed;
        button.Released += released;
        return button;
    }

    /// <summary>The way back, already in the top left corner of its parent.</summary>
    public static PushButton BackButton(Action action) =>
        IconButton(Icons.Back, action).Named("Back").Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin * 0.75f);

    /// <summary>Makes any picture, card or pill a button that answers hover and press, and clicks.</summary>
    public static Button Tappable(IHasNode target, Action? action = null) =>
        target.Node.Add(new ClickingButton(action));

    public static TabBar Tabs(
        IEnumerable<string> titles,
        Action<int>? changed = null,
        int selected = 0,
        Color? colour = null
    )
    {
        // The TabBar chooses its first tab quietly in its constructor, so changed hears only of
        // later choices.
        var tabs = new Node("Tabs").Add(new TabBar(titles, selected, colour ?? Theme.Blue));
        tabs.Changed += changed;
        return tabs;
    }

    /// <summary>A switch after its text.</summary>
    /// <summary>A switch; <paramref name="clicks"/> false leaves its sound to the game, as a sound switch may want.</summary>
    public static Toggle Toggle(string text, bool isOn = false, Action<bool>? changed = null, bool clicks = true)
    {
        // Makes one whole state of the switch, a capsule with its knob at one end. On and off are
        // two such pictures in the same place, handed to the toggle as its marks. The knob's gap
        // of 8 matches the room above and below it: (68 - 52) / 2 = 8.
        RoundedBox Track(Color colour, Color knob, Vector2 side) =>
            Box(colour, RoundedBox.FullyRound)
                .Stretched()
                .With(
                    Sheet(new Node("Knob"), knob, RoundedBox.FullyRound, 8)
                        .Sized(52)
                        .Anchored(side, side == Anchor.Left ? 8 : -8)
                );
        // In the dark look the accent is a pale grey, on which a white knob would hardly show, so
        // the knob turns black.
        var on = Track(Look.Accent(Theme.Green), Look.IsDark ? Color.Black : Color.White, Anchor.Right);
        var off = Track(Look.Edge, Color.White, Anchor.Left);
        var row = Row(
            text == "" ? null : Label(text).Aligned(Anchor.Left).Growing(),
            new Node("Switch").Sized(124, 68).With(on, off)
        );
        var toggle = AddToggle(row, text, new(isOn) { OnMark = on, OffMark = off }, changed);
        // Takes off the click that AddToggle has put on. This works because PlayClick is a named
        // static method, for which two delegates are equal; a lambda could not be removed this
        // way.
        if (!clicks)
            toggle.Pressed -= PlayClick;
        return toggle;
    }

    /// <summary>A box to tick before its text; a round one when it belongs to a group.</summary>
    public static Toggle Checkbox(
        string text,
        bool isOn = false,
        Action<bool>? changed = null,
        ToggleGroup? group = null
    )
    {
        var radius = group is null ? 16 : RoundedBox.FullyRound;
        var box = Box(Look.Card, radius).Sized(60);
        box.Border = new(Look.Edge, 4);
        var tick = Icon(Icons.Check, 42, Look.IsDark ? Color.Black : Color.White);
        // The filled box and its tick form a single mark lying over the empty box, so there is no
        // OffMark: with the mark away, the empty box is what shows.
        var on = Box(Look.Accent(Theme.Blue), radius).Stretched().With(tick).Under(box);
        var row = Row(16, box, text == "" ? null : Label(text).Aligned(Anchor.Left)).Aligned(Anchor.Left);
        return AddToggle(row, text, new(isOn) { OnMark = on, Group = group }, changed);
    }

    public static Slider Slider(
        float value = 0,
        Action<float>? changed = null,
        float min = 0,
        float max = 1,
        float step = 0,
        float width = 560
    )
    {
        const float knobSize = 64;
        const float barHeight = 22;
        var knob = Sheet(new Node("Knob"), Color.White, RoundedBox.FullyRound, 10).Sized(knobSize);
        knob.Border = new(Look.Accent(Theme.Blue), 8);
        var fill = Box(Look.Accent(Theme.Blue), RoundedBox.FullyRound).Stretched();
        // The track is inset by half a knob at each end, which leaves the knob room to stand over
        // either end without leaving the node. At a width of 560 the track is 496 long; above and
        // below, (88 - 22) / 2 = 33 leaves a bar 22 high inside a node tall enough to tap.
        var track = Box(Look.Well, RoundedBox.FullyRound)
            .Named("Track")
            .Stretched(new(knobSize / 2, (Theme.SmallestControl - barHeight) / 2))
            .With(fill, knob);
        var node = new Node("Slider").Sized(width, Theme.SmallestControl).With(track);
        var slider = node.Add(
            new Slider(min, max, value)
            {
                Step = step,
                Fill = fill,
                Handle = knob,
            }
        );
        slider.Changed += changed;
        return slider;
    }

    public static Dropdown Dropdown(
        IEnumerable<string> options,
        int selected = 0,
        Action<int>? changed = null,
        float width = 420
    )
    {
        // The list is made later, in a callback, when Look may have changed; keeping the look here
        // gives the list the same colours as its field.
        var look = Look;
        var caption = Label("").Aligned(Anchor.Left).Growing();
        caption.Wraps = false;
        var row = Row(8, caption, Icon(Icons.Expand, 44, look.SoftText))
            .Named("Dropdown")
            .Sized(width, Theme.ControlHeight);
        FieldBox(row.Padded(new Insets(FieldPadding, 0, Theme.Gap, 0)));
        var dropdown = row.Node.Add(
            new Dropdown(caption, owner => InLook(look, () => OptionList(owner)))
            {
                Options = [.. options],
                ShowsFeedback = false,
            }
        );
        // Set quietly and before changed is hooked up, so the caller is not told of its own
        // starting choice.
        dropdown.SetQuietly(selected);
        dropdown.Pressed += PlayClick;
        dropdown.Changed += changed;
        return dropdown;
    }

    /// <summary>A field whose node is named after its placeholder.</summary>
    public static TextField TextField(
        string placeholder,
        Action<string>? changed = null,
        bool password = false,
        float width = 640,
        int lines = 1,
        Sprite? icon = null
    )
    {
        const float iconSize = 48;
        const float edge = 26;
        var look = Look;
        var label = Label("", bold: false);
        var hint = Label(placeholder, colour: look.SoftText, bold: false)
            .Stretched()
            .Aligned(lines > 1 ? Anchor.TopLeft : Anchor.Left);
        // Text starts 32 from the left, or at 32 + 48 + 12 = 92 when an icon stands before it.
        var left = FieldPadding + (icon is null ? 0 : iconSize + Theme.Gap / 2);
        // The mask cuts off text that outgrows the window, so that it does not run over the icon
        // or the rim.
        var window = new Node("Window").Stretched(new(left, edge, FieldPadding, edge)).With(hint, label).Add<Mask>();
        // Each line after the first adds 40 x 1.3 = 52, so three lines make a field 208 high.
        var node = new Node(placeholder).Sized(width, Theme.ControlHeight + (lines - 1) * Theme.BodyText * 1.3f);
        var box = FieldBox(
            node.With(
                window,
                icon is null ? null : Icon(icon, iconSize, look.SoftText).Anchored(Anchor.Left, Theme.Gap)
            )
        );
        var field = node.Add(new TextField(label, hint) { IsMultiline = lines > 1, IsPassword = password });
        // The rim is set anew each frame from the field's selection, blue or its grey while
        // selected. It uses the kept look, since this runs long after the field was built.
        node.Add(
            new Hooks
            {
                EachFrame = () => box.Border = new(field.IsSelected ? look.Accent(Theme.Blue) : look.Edge, FieldBorder),
            }
        );
        field.Changed += changed;
        return field;
    }

    internal static void PlayClick() => Audio.Play(Sfx.Click);

    private static Toggle AddToggle(RowLayout row, string text, Toggle toggle, Action<bool>? changed)
    {
        // The row itself takes the tap, text included, so it is given the smallest size allowed
        // for a control.
        row.Named(text == "" ? "Toggle" : text).MinSize = new(Theme.SmallestControl);
        toggle.Pressed += PlayClick;
        toggle.Changed += changed;
        return row.Node.Add(toggle);
    }

    private static RoundedBox FieldBox(Node node) =>
        node.Add(new RoundedBox(Look.Card, FieldCorner) { Border = new(Look.Edge, FieldBorder) });

    /// <summary>
    /// Builds the open list afresh from the dropdown's present options and value, so the chosen one
    /// is marked without any later updating. It reads Look directly and therefore has to run inside
    /// InLook.
    /// </summary>
    private static Node OptionList(Dropdown dropdown)
    {
        const float padding = 12;
        Button Option(string text, int index)
        {
            var isChosen = index == dropdown.Value;
            var (ground, ink) = isChosen ? Look.Control(Theme.Blue) : (Look.Card, Look.Text);
            var label = Label(text, colour: ink);
            label.Wraps = false;
            // The row's side padding of 32 - 12 = 20 and the column's 12 add up to FieldPadding,
            // which puts the options' text in line with the field's caption.
            var row = Row(label)
                .Named(text)
                .Tall(Theme.SmallestControl)
                .Aligned(Anchor.Left)
                .Padded(FieldPadding - padding, 0);
            var box = row.Node.Add(new RoundedBox(ground, FieldCorner - 8));
            // The chosen option keeps its own ground under the pointer, so hovering never hides
            // which one it is.
            var hover = isChosen ? ground : Look.Well;
            row.Node.Add(new PointerArea { Entered = _ => box.Color = hover, Exited = _ => box.Color = ground });
            return Tappable(row, () => dropdown.Choose(index));
        }
        var options = dropdown.Options.Select(Option).ToList();
        // Half an option shows at the edge of a long list, which tells that it scrolls.
        var height = MathF.Min(options.Count, MostOptionsShown + 0.5f) * Theme.SmallestControl + 2 * padding;
        // Three options give a height of 3 x 88 + 24 = 288; ten are held to 6.5 x 88 + 24 = 596
        // and scroll.
        var view = Scroll(Column(0, options).FillingAcross().Padded(padding), dropdown.Node.Rect.Width, height);
        // Brings the present choice into view in a long list. Value must be the index of an
        // existing option here.
        view.Reveal(options[dropdown.Value]);
        var sheet = Sheet(
            new Node("Options").Sized(dropdown.Node.Rect.Width, height),
            Look.Card,
            FieldCorner,
            PanelShadow
        );
        sheet.Border = new(Look.Edge, FieldBorder);
        // The inset of one border width keeps the scrolling options from covering the sheet's rim.
        return sheet.With(view.Stretched(FieldBorder));
    }

    /// <summary>Sounds on the click and not the press, which on a card is as often the start of a scroll.</summary>
    private sealed class ClickingButton(Action? action) : Button(action)
    {
        protected override void OnClicked()
        {
            PlayClick();
            base.OnClicked();
        }
    }
}
