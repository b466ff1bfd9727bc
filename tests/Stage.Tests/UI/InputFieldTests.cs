/*
 * Types, composes, cuts and pastes in two text fields, one plain and one secret. Each test gets a
 * new canvas with both, sends keys or text through UiDriver, and compares the field's text, the
 * clipboard or the notes that the handlers leave in ui.Calls.
 */
using static Stage.InputEvent;

namespace Stage.Tests;

public sealed class InputFieldTests : IDisposable
{
    readonly UiDriver ui = new("""
        <Field name="Name" pos="0,100" onChange="Note" onSubmit="Note(submit)" />
        <Field name="Password" secret="true" />
        """);

    InputField Name => ui.Find<InputField>("Name");

    ITextInput Host => ui.Scene.Platform.TextInput;

    public void Dispose() => ui.Dispose();

    [Fact]
    public void TheCaretSelectsAndDeletesWholeCharacters()
    {
        ui.Type("Name", "a灵😀b");
        ui.Tap(Key.Left);
        ui.Tap(Key.Backspace);
        // The caret stands before b, and one Backspace removes the whole emoji, which is two
        // UTF-16 units in the string.
        Assert.Equal("a灵b", Name.Text);

        ui.Tap(Key.Home, shift: true);
        ui.Tap(Key.X, command: true);
        ui.Tap(Key.End);
        ui.Tap(Key.V, command: true);
        // Shift+Home selects "a灵" left of the caret. Cutting it leaves "b", and pasting at the end
        // gives "ba灵".
        Assert.Equal("ba灵", Name.Text);
    }

    [Fact]
    public void ACompositionChangesNothingUntilItIsCommitted()
    {
        ui.Press("Name");
        ui.Send(new TextComposing("jing"), new KeyDown(Key.Enter), new KeyUp(Key.Enter), new KeyDown(Key.Tab));
        // During a composition Enter does not submit and Tab does not leave the field.
        Assert.Equal(("", "jing"), (Name.Text, Name.Composition));

        ui.Send(new TextTyped("精灵"));
        ui.Tap(Key.Enter);
        Assert.Equal(["精灵", "submit"], ui.Calls);
    }

    [Fact]
    public void AHeldEnterSubmitsOnce()
    {
        ui.Press("Name");
        ui.Send(new KeyDown(Key.Enter));
        // A second KeyDown with no KeyUp between them is how a held key repeats.
        ui.Send(new KeyDown(Key.Enter));
        Assert.Equal(["submit"], ui.Calls);
    }

    [Fact]
    public void TabMovesOnAndASecretIsNeverCopied()
    {
        ui.Press("Name");
        ui.Tap(Key.Tab);
        Host.Clipboard = "two\r\nlines";
        ui.Tap(Key.V, command: true);
        Host.Clipboard = "";
        ui.Tap(Key.A, command: true);
        ui.Tap(Key.C, command: true);
        Assert.Equal(("twolines", ""), (ui.Find<InputField>("Password").Text, Host.Clipboard));
    }

    [Fact]
    public void AHandlerMayTrimWhatWasTyped()
    {
        Name.OnChange = text => Name.Text = text[..Math.Min(text.Length, 3)];
        ui.Type("Name", "abcdef");
        ui.Tap(Key.Backspace);
        // The handler cuts the text to "abc". Backspace then removes c, so the caret must have
        // moved back with the shortened text.
        Assert.Equal("ab", Name.Text);
    }
}
