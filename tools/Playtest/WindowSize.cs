/*
 * Turns one command-line token into a width and a height, and back into the same form.
 */
using System.CommandLine.Parsing;

namespace Playtest;

/// <summary>A window's size as the command line gives it: "1280x720".</summary>
readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Parse(ArgumentResult given)
    {
        var text = given.Tokens.Single().Value;
        // Needs exactly two parts, each from 0 to 65535: "1280x720" passes, while "1280x720x2" and
        // "70000x720" add an error and return 0x0.
        if (text.Split('x') is [var w, var h]
            && ushort.TryParse(w, out var width)
            && ushort.TryParse(h, out var height))
            return new(width, height);
        given.AddError($"\"{text}\" is not a size such as 1280x720.");
        return default;
    }

    public override string ToString() => $"{Width}x{Height}";
}
