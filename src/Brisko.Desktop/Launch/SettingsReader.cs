/*
 * Layers the sources in one configuration, where a later source overrides an earlier one key by
 * key. Read adds the file, the environment and the result of Flags, then turns the merged text
 * into typed values through Size and Flag. Those checks therefore apply to a value wherever it
 * came from, and whatever is refused ends in a SettingsException.
 */
using Microsoft.Extensions.Configuration;

namespace Brisko.Desktop.Launch;

/// <summary>Reads <see cref="DesktopSettings"/> from "brisko.json" beside the program, then BRISKO_ variables, then the flags.</summary>
public static class SettingsReader
{
    public const string FileName = "brisko.json";
    public const string EnvironmentPrefix = "BRISKO_";
    public const string Usage = "Usage: ./play [--data DIR] [--size WxH] [--server ADDRESS] [--verbose]";

    /// <summary>
    /// Flags that must have a value; verbose is handled apart because it may stand alone.
    /// </summary>
    private static readonly string[] ValueFlags = ["data", "size", "server"];

    /// <exception cref="SettingsException">An unknown flag, a flag without its value, or a value that makes no sense.</exception>
    public static DesktopSettings Read(IReadOnlyList<string> args, string settingsFolder, IDictionary<string, string?>? environment = null)
    {
        var builder = new ConfigurationBuilder().AddJsonFile(Path.Combine(settingsFolder, FileName), optional: true);
        // A given dictionary replaces the process's variables. Either way the prefix is cut off,
        // so BRISKO_size becomes the key size.
        if (environment is null)
            builder.AddEnvironmentVariables(EnvironmentPrefix);
        else
            builder.AddInMemoryCollection(environment.Where(each => each.Key.StartsWith(EnvironmentPrefix, StringComparison.Ordinal))
                .Select(each => KeyValuePair.Create(each.Key[EnvironmentPrefix.Length..], each.Value)));
        builder.AddInMemoryCollection(Flags(args));

        IConfiguration configuration;
        try
        {
            // The file is read here, not when it was added. A missing one is allowed, but
            // malformed JSON throws.
            configuration = builder.Build();
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException or IOException)
        {
            throw new SettingsException($"{FileName} cannot be read: {failure.Message}");
        }
        var (width, height) = Size(configuration["size"]);
        return new DesktopSettings
        {
            Data = configuration["data"],
            Server = configuration["server"],
            Width = width,
            Height = height,
            Verbose = Flag(configuration["verbose"]),
            Configuration = configuration,
        };
    }

    private static Dictionary<string, string?> Flags(IReadOnlyList<string> args)
    {
        var flags = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // An argument without the dashes gets an empty name, which matches no flag and is
            // refused as unknown.
            string name = arg.StartsWith("--", StringComparison.Ordinal) ? arg[2..] : "";
            string? inline = null;
            // Splits at the first equals sign only: --data=a=b gives the name data and the value
            // a=b.
            if (name.IndexOf('=') is var equals and >= 0)
                (name, inline) = (name[..equals], name[(equals + 1)..]);
            // A bare --verbose stores true. A value flag without an inline value takes the next
            // argument and skips past it, unless that starts with two dashes. When a flag is
            // repeated, the last one wins.
            if (name == "verbose")
                flags[name] = inline ?? "true";
            else if (ValueFlags.Contains(name))
                flags[name] = inline ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                    ? args[++i]
                    : throw new SettingsException($"The flag --{name} needs a value. {Usage}"));
            else
                throw new SettingsException($"Unknown flag {arg}. {Usage}");
        }
        return flags;
    }

    private static (int Width, int Height) Size(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return (DesktopSettings.DefaultWidth, DesktopSettings.DefaultHeight);
        // 800x600 gives two parts and passes; 800x600x2 gives three and 300x600 is under the
        // minimum width of 320, so both are refused.
        string[] parts = text.Split('x', 'X');
        if (parts.Length == 2 && int.TryParse(parts[0], out int width) && int.TryParse(parts[1], out int height)
            && width is >= 320 and <= 16384 && height is >= 200 and <= 16384)
            return (width, height);
        throw new SettingsException($"The size {text} is not WIDTHxHEIGHT in pixels, such as 1280x720.");
    }

    private static bool Flag(string? text)
    {
        if (text is null)
            return false;
        // Accepts true and false in any letter case; 1 and 0 are handled below because TryParse
        // refuses them.
        if (bool.TryParse(text, out bool value))
            return value;
        return text switch
        {
            "1" => true,
            "0" => false,
            _ => throw new SettingsException($"verbose is {text}; it is true or false."),
        };
    }
}
