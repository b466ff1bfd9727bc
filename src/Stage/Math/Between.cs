/*
 * Parses a fixed or ranged number and blends between its ends.
 */
namespace Stage;

/// <summary>A range of numbers, written "0.4~0.7", or just "0.5".</summary>
public readonly record struct Between(float From, float To)
{
    /// <summary>
    /// Only exactly two parts make a range; text with more tildes goes to Number whole.
    /// </summary>
    public static Between Parse(string text) => text.Split('~') is [var from, var to]
        ? new(TemplateValues.Number(from), TemplateValues.Number(to))
        : new(TemplateValues.Number(text), TemplateValues.Number(text));

    /// <summary>
    /// The fraction is not clamped: 0.5 of "0.4~0.7" is 0.55, and 2 gives 1.
    /// </summary>
    public float At(float fraction) => float.Lerp(From, To, fraction);
}
