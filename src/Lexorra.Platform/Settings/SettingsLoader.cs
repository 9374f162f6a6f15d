/*
 * Turns each source into a series of Choice values and folds them over a fresh AppSettings. A
 * later choice overwrites an earlier one, so precedence is nothing but the order of joining: file,
 * environment, arguments. The environment and the arguments are read first, because they decide
 * the data folder in which the file is looked for. Each Choice carries the name of its source, so
 * that a refused value can be reported in words the user recognises.
 */
using System.Text;
using System.Text.Json;

namespace Corvantis.Lexorra.Platform;

/// <summary>Reads the settings: the command line wins over the environment, which wins over settings.json.</summary>
public static class SettingsLoader
{
    private const string FileName = "settings.json";

    // Enough for a long path; a whole file's worth of text would drown the message.
    private const int MaxShown = 120;

    /// <summary>
    /// The width of -30 pads on the right to align the help texts; a usage of 30 characters or more
    /// would run into its help.
    /// </summary>
    public static string HelpText =>
        $"""
            Usage: lexorra [options]

            {string.Join(Environment.NewLine, Setting.All.Select(setting => $"  {setting.Usage, -30}{setting.Help}"))}
              {"--help", -30}Show this list

            Each option can also be a variable (LEXORRA_SITE_URL) or a member of {FileName}
            in the data folder ("site-url").
            """;

    /// <summary>
    /// Must be asked before Load, which knows no such option and would refuse it as unknown.
    /// </summary>
    public static bool WantsHelp(IEnumerable<string> args) => args.Any(arg => arg is "--help" or "-h");

    /// <exception cref="SettingsException">A setting is unknown or has an unusable value.</exception>
    public static AppSettings Load(IReadOnlyList<string> args, Func<string, string?>? environment = null)
    {
        // Kept as a list because it is folded twice.
        List<Choice> overrides =
        [
            .. FromEnvironment(environment ?? Environment.GetEnvironmentVariable),
            .. FromArguments(args),
        ];
        // This first pass is for the folder alone, yet it also reports an unusable override before
        // the file is opened.
        var folder = overrides.Aggregate(new AppSettings(), Apply).DataDir;
        // Starts again from the defaults, so that the file's choices lie beneath the overrides
        // instead of on top of them.
        return FromFile(Path.Combine(folder, FileName)).Concat(overrides).Aggregate(new AppSettings(), Apply);
    }

    /// <summary>
    /// Joins source and expectation into one sentence, such as "LEXORRA_OFFLINE must be true or
    /// false."
    /// </summary>
    private static AppSettings Apply(AppSettings settings, Choice choice)
    {
        try
        {
            return choice.Setting.Apply(settings, choice.Value);
        }
        catch (FormatException expected)
        {
            throw new SettingsException($"{choice.Source} must be {expected.Message}.");
        }
    }

    private static IEnumerable<Choice> FromEnvironment(Func<string, string?> environment)
    {
        foreach (var setting in Setting.All)
        {
            // Unset and empty variables count alike as no choice, leaving the file's value in
            // force.
            if (environment(setting.Variable) is { Length: > 0 } value)
                yield return new Choice(setting, value, setting.Variable);
        }
    }

    private static IEnumerable<Choice> FromArguments(IEnumerable<string> args)
    {
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out var arg))
        {
            // Splits at the first "=" only: "--reddit-user-agent=a=b" keeps "a=b" as its value.
            var parts = arg.Split('=', 2);
            var option = parts[0];
            var setting =
                Setting.All.FirstOrDefault(known => option == $"--{known.Name}")
                ?? throw new SettingsException($"Unknown option {Shown(option)}; --help lists the options.");
            // A flag takes a value only after "=". In "--offline false" the second word is read as
            // an option of its own and refused.
            var value =
                parts.Length == 2 ? parts[1]
                : setting.IsFlag ? "true"
                : TakeValue(rest, option);
            yield return new Choice(setting, value, option);
        }
    }

    /// <summary>
    /// Refusing a leading "--" stops a forgotten value from swallowing the next option; "-5" still
    /// passes. A value that does begin with "--" has to follow "=".
    /// </summary>
    private static string TakeValue(Queue<string> rest, string option) =>
        rest.TryDequeue(out var value) && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new SettingsException($"{Shown(option)} needs a value.");

    private static List<Choice> FromFile(string path)
    {
        var shown = Shown(path);
        try
        {
            // File.Exists is false for a folder, which would otherwise pass for a missing file and
            // be ignored.
            if (Directory.Exists(path))
                throw new SettingsException($"{shown} is a folder, not a file of settings.");
            // The list is filled inside the try, so that errors raised while members are read
            // reach the catches below.
            return File.Exists(path)
                ? [.. JsonFile.ReadMembers(path).Select(member => FromMember(member.Key, member.Value, shown))]
                : [];
        }
        catch (JsonException error)
        {
            throw new SettingsException(
                $"{shown} is not a JSON object (line {error.LineNumber.GetValueOrDefault() + 1})."
            );
        }
        catch (DecoderFallbackException)
        {
            throw new SettingsException($"{shown} is not UTF-8 text.");
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            throw new SettingsException($"{shown} cannot be read: {Shown(error.Message)}");
        }
    }

    private static Choice FromMember(string name, JsonElement value, string path)
    {
        // The data folder is refused here because this file was found through it.
        var setting =
            Setting.All.FirstOrDefault(known => known.Name == name && known != Setting.DataDir)
            ?? throw new SettingsException($"\"{Shown(name)}\" cannot be set in {path}; --help lists the options.");
        var source = $"\"{name}\" in {path}";
        // Brings JSON to the text form of the command line: a list of "a" and "b" becomes "a,b",
        // which the setting splits again. A null becomes empty text.
        var text = value.ValueKind switch
        {
            JsonValueKind.Array when !setting.IsList => throw new SettingsException(
                $"{source} must be {setting.Shape}, not a list."
            ),
            JsonValueKind.Array when value.EnumerateArray().All(IsSingle) => string.Join(',', value.EnumerateArray()),
            JsonValueKind.Array => throw new SettingsException($"{source} must be {setting.Shape}, not a nested list."),
            JsonValueKind.Object => throw new SettingsException($"{source} must be {setting.Shape}, not an object."),
            _ => value.ToString(),
        };
        return new Choice(setting, text, source);
    }

    private static bool IsSingle(JsonElement value) =>
        value.ValueKind is not (JsonValueKind.Array or JsonValueKind.Object);

    /// <summary>
    /// A text from outside as a message may hold it: on one line, and cut in the middle when it is long.
    /// </summary>
    private static string Shown(string text)
    {
        // Of 200 characters the first 60 and the last 60 stay, so a long path keeps its file name.
        if (text.Length > MaxShown)
        {
            var head = MaxShown / 2;
            var tail = text.Length - MaxShown / 2;
            // A cut between the halves of a surrogate pair would leave a broken character, so the
            // stray half is dropped on either side.
            if (char.IsHighSurrogate(text[head - 1]))
                head--;
            if (char.IsLowSurrogate(text[tail]))
                tail++;
            text = $"{text[..head]}…{text[tail..]}";
        }
        return new string([.. text.Select(letter => char.IsControl(letter) ? '?' : letter)]);
    }

    private sealed record Choice(Setting Setting, string Value, string Source);
}
