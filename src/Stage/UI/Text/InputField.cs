using static Stage.InputEvent;

namespace Stage;

/// <summary>
/// A line that the player types into. It draws its own text; an image on the same node is its ground.
/// </summary>
public sealed partial class InputField : Control
{
    static readonly SceneLocal<InputField?> Focus = new(() => null);

    readonly LineEditor editor = new();

    /// <summary>The field that takes the keys, if any.</summary>
    public static InputField? Focused => Focus.Value;

    /// <summary>The finished text, without a composition in progress. Setting it raises nothing.</summary>
    public string Text
    {
        get => editor.Text;
        set => editor.Reset(value);
    }

    /// <summary>What the input method is still composing at the caret.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>Shows dots, and gives nothing to the clipboard.</summary>
    public bool Secret { get; set; }

    /// <summary>The player changed the finished text.</summary>
    public Action<string>? OnChange { get; set; }

    /// <summary>The player pressed Enter.</summary>
    public Action? OnSubmit { get; set; }

    static ITextInput Host => Scene.Current.Platform.TextInput;

    internal override bool KeepsDrag => true;

    public void TakeFocus()
    {
        if (Focused != this)
            ClearFocus();
        Focus.Value = this;
        ShowCaret();
    }

    internal static void ClearFocus()
    {
        if (Focused == null)
            return;
        Focused.Composition = "";
        Focus.Value = null;
        Host.End();
    }

    /// <summary>Hands a key or typed text to the focused field; Tab moves the focus on.</summary>
    internal static void Route(InputEvent happening)
    {
        if (happening is KeyDown { Key: Key.Tab } tab && Focused?.Composition is null or "")
            FocusNext(backward: tab.Shift);
        else
            Focused?.Edit(happening);
    }

    internal override void Pressed(Vector2 point)
    {
        editor.MoveTo(StopNearest(point));
        TakeFocus();
    }

    internal override void Dragged(Vector2 point) => editor.MoveTo(StopNearest(point), selecting: true);

    protected override void Disabled()
    {
        if (Focused == this)
            ClearFocus();
    }

    static void FocusNext(bool backward)
    {
        var fields = Scene.TryFirst<Canvas>()?.Node.Subtree()
            .Select(node => node.TryGet<InputField>())
            .Where(field => field is { IsEnabled: true, IsUncovered: true })
            .ToList() ?? [];
        if (backward)
            fields.Reverse();
        if (fields.Count == 0)
            return;
        var next = fields[(fields.IndexOf(Focused) + 1) % fields.Count]!;
        next.editor.SelectAll();
        next.TakeFocus();
    }

    void Edit(InputEvent happening)
    {
        var before = Text;
        switch (happening)
        {
            case TextComposing composing:
                Composition = composing.Text;
                break;
            case TextTyped typed:
                Composition = "";
                editor.Type(typed.Text);
                break;

            // While it composes, the input method has the keys.
            case KeyDown key when Composition == "":
                Press(key);
                break;
        }
        if (Text != before)
            OnChange?.Invoke(Text);
        if (Focused == this)
            ShowCaret();
    }

    void Press(KeyDown key)
    {
        switch (key)
        {
            // A notice that has opened over the form takes the keys away from it, as it does the pointer.
            // A held key repeats, but sends the form only once.
            case { Key: Key.Enter } when IsUncovered && Input.WasPressed(Key.Enter):
                OnSubmit?.Invoke();
                break;
            case { Key: Key.A, Command: true }:
                editor.SelectAll();
                break;
            case { Key: Key.V, Command: true }:
                editor.Type(Host.Clipboard);
                break;
            case { Key: Key.C or Key.X, Command: true } when !Secret && editor.Selection != "":
                Host.Clipboard = editor.Selection;
                if (key.Key == Key.X)
                    editor.Type("");
                break;
            default:
                editor.Press(key.Key, key.Shift);
                break;
        }
    }
}
