/*
 * Declares the arguments and options of "look" and turns a parsed command line into one saved
 * picture. The constructor registers the options, and Run later reads their values from the parse
 * result through the same field objects. Run makes the exhibits, has ContactSheet lay them out on
 * a stage in the given window, and saves that window as a PNG. Its result tells the caller whether
 * the picture was made.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Playtest;

/// <summary>The command line of "look", which shows artists their models and effects.</summary>
sealed class LookCommand : Command
{
    readonly Argument<FileInfo> picture = new("OUT") { Description = "The PNG to write" };
    readonly Argument<string[]> templates =
        new("TEMPLATE") { Description = "Archive paths", Arity = ArgumentArity.OneOrMore };
    readonly Option<string> trigger = new("--trigger") { Description = "The clip to pose: Run, Att, Satt, Hit, Die" };
    readonly Option<float[]> yaws = Numbers("--yaw", "Degrees away from facing the camera", 28);
    readonly Option<float[]> times = Numbers("--time", "A clip's normalized times, or an effect's seconds", 0.25f);
    readonly Option<float[]> pitch = Numbers("--pitch", "Degrees by which the camera looks down", 16);
    readonly Option<float[]> zoom = Numbers("--zoom", "Above 1 moves the camera closer", 1);

    public LookCommand()
        : base("look", "Saves a picture of templates side by side")
    {
        Arguments.Add(picture);
        Arguments.Add(templates);
        foreach (var option in new Option[] { trigger, yaws, times, pitch, zoom })
            Options.Add(option);
    }

    public bool Run(PlayWindow window, ParseResult given)
    {
        // Each template is combined with each yaw and each time, the time changing fastest: two
        // templates with yaws 0,90 and one time give four pictures, the first template's two
        // coming first.
        var exhibits =
            from template in given.GetRequiredValue(templates)
            from yaw in given.GetRequiredValue(yaws)
            from time in given.GetRequiredValue(times)
            select new Exhibit(template, yaw, given.GetValue(trigger)?.Replace("Trigger", ""), time);
        try
        {
            using var stage = new StageDriver(window);
            ContactSheet.Show(stage, [.. exhibits], given.GetRequiredValue(pitch)[0], given.GetRequiredValue(zoom)[0]);
            window.SavePng(given.GetRequiredValue(picture).FullName);
            return true;
        }
        catch (Exception problem) when (problem is TemplateException or PlayException)
        {
            // Only template and play problems become a message and a false result; other
            // exceptions pass through to the caller.
            Console.Error.WriteLine(problem.Message);
            return false;
        }
    }

    /// <summary>
    /// A list such as 0,90 is a single token, so an arity of one is enough, and template paths that
    /// follow the option are not taken for its values.
    /// </summary>
    static Option<float[]> Numbers(string name, string description, float usual) => new(name)
    {
        Description = description,
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [usual],
        CustomParser = ParseNumbers,
    };

    static float[] ParseNumbers(ArgumentResult given)
    {
        try
        {
            return TemplateValues.Numbers(given.Tokens[0].Value);
        }
        catch (FormatException)
        {
            // The error makes the parse fail, so Run is not invoked and never indexes the empty
            // array returned here.
            given.AddError($"\"{given.Tokens[0].Value}\" is not a list of numbers such as 0,90.");
            return [];
        }
    }
}
