/*
 * Dispatches the first argument to the command of that name, hands it the remaining arguments and
 * returns its result as the exit code. A missing or unknown name raises StartupException.
 */
using Glintmere.Desktop;
using Glintmere.Tools;

var commands = new Dictionary<string, Func<CommandLine, int>>
{
    ["lint"] = LintCommand.Run,
    ["stages"] = StagesCommand.Run,
    ["play"] = PlayCommand.Run,
    ["monkey"] = MonkeyCommand.Run,
    ["mutate"] = MutateCommand.Run,
    ["campaign"] = CampaignCommand.Run,
    ["kills"] = KillsCommand.Run,
    ["shots"] = ShotsCommand.Run,
    ["bench"] = BenchCommand.Run,
    ["window"] = WindowCommand.Run,
    ["icon"] = IconCommand.Run,
};

try
{
    if (args.Length == 0 || !commands.TryGetValue(args[0], out var command))
        throw new StartupException($"Name a command: {string.Join(", ", commands.Keys)}.");
    return command(new CommandLine(args[1..]));
}
catch (StartupException problem)
{
    // Only StartupException becomes a plain message and exit code 2; other exceptions propagate.
    Console.Error.WriteLine(problem.Message);
    return 2;
}
