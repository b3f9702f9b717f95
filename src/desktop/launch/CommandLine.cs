/*
 * Parses the arguments into either a session of play, which is the root command, or `serve`, and
 * runs the matching Launcher method. Run first turns away bad usage, then invokes the chosen
 * command's action, which reads its options out of the parse result. A startup failure thrown from
 * there comes back to Run, which reports it and returns the exit code.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using TorvanX.Server;
using static System.Environment;

namespace TorvanX.Desktop;

/// <summary>
/// The program's options, and its way of failing: one line on the error stream and an exit code, and for a game that
/// cannot start, the same line in a message box where there is a display.
/// </summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// Recursive makes it valid after `serve` as well, unlike --seed, --backend and --user.
    /// </summary>
    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "Where settings, progress and the log are kept.",
        HelpName = "DIR",
        Recursive = true,
        CustomParser = ParseText,
    };

    /// <summary>
    /// Null when the option is absent, which makes Launcher draw a random seed; 0 is a seed like
    /// any other.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Fixes the random numbers, so that the same moves give the same run.",
        HelpName = "N",
    };

    private static readonly Option<Uri> Backend = new("--backend")
    {
        Description = "Plays against this backend (scheme, host and port) in place of the local one.",
        HelpName = "URL",
        CustomParser = ParseBackend,
    };

    private static readonly Option<string> User = new("--user")
    {
        Description = "Plays as this platform user in place of the one kept on this computer.",
        HelpName = "ID",
        CustomParser = ParseText,
    };

    private static readonly Option<int> Port = new("--port")
    {
        Description = "The loopback port to listen on; 0 takes any free one.",
        HelpName = "N",
        Required = true,
    };

    public static int Run(string[] arguments)
    {
        var parsed = Commands().Parse(arguments);
        if (parsed.Action is ParseErrorAction)
            return Fail(BadUsage, $"{parsed.Errors[0].Message} See --help.");

        try
        {
            // The library's default handler would take the exceptions before the catch below sees
            // them, and its own handling of termination would compete with StopSignal, so both are
            // off.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error) when (error is StartupException or BackendStartException)
        {
            // The line goes out before the box, since Show blocks until the player closes it;
            // `serve` gets the line alone.
            Fail(CannotStart, error.Message);
            if (parsed.CommandResult.Command is RootCommand)
                FailureBox.Show(error.Message);
            return CannotStart;
        }
    }

    private static RootCommand Commands()
    {
        var serve = new Command("serve", "Runs the local backend alone, without a window.") { Port };
        serve.SetAction(parsed => Launcher.Serve(DataFolderOf(parsed), parsed.GetValue(Port)));

        var play = new RootCommand("TorvanX, a three-lane running game.") { DataFolder, Seed, Backend, User, serve };
        play.SetAction(parsed => Launcher.Play(new PlayOptions(
            DataFolderOf(parsed), parsed.GetValue(Seed), parsed.GetValue(Backend), parsed.GetValue(User))));
        return play;
    }

    /// <summary>
    /// A relative --data-dir is resolved against the current directory. DoNotVerify yields the
    /// default path even where the system's folder does not exist yet.
    /// </summary>
    private static string DataFolderOf(ParseResult parsed) => Path.GetFullPath(
        parsed.GetValue(DataFolder)
        ?? Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "TorvanX"));

    private static string ParseText(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(text))
            argument.AddError($"{argument.Argument.Name} must not be empty.");
        return text;
    }

    private static Uri? ParseBackend(ArgumentResult argument)
    {
        // A bare host has the PathAndQuery "/", while a path of /api gives "/api" and is refused.
        // A recorded error makes Run stop before the returned value is used.
        if (!Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var url)
            || url is not { Scheme: "http" or "https", PathAndQuery: "/", UserInfo: "", Fragment: "" })
            argument.AddError("--backend takes a scheme, a host and a port only, as in https://example.org:8443.");
        else if (url is { Scheme: "http", IsLoopback: false })
            argument.AddError("--backend must be an https address unless its host is loopback.");
        return url;
    }

    private static int Fail(int exitCode, string reason)
    {
        // Messages from exceptions may span several lines, so they are joined to keep the report
        // to one.
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return exitCode;
    }
}
