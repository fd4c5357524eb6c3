/*
 * Runs the command named by the first argument, hands it the rest and returns its result as the
 * exit code. An unknown or missing name lists the commands.
 */
using Kablooey.Desktop;
using Kablooey.Workbench;

const int BadUsage = 2;

var commands = Discovery.All<Command>();
var command = commands.FirstOrDefault(candidate => candidate.Name == args.FirstOrDefault());
if (command == null)
{
    Console.Error.WriteLine("The workbench's commands:");
    foreach (var known in commands.OrderBy(known => known.Name))
        Console.Error.WriteLine($"  {known.Name} {known.Usage}\n      {known.Summary}");
    return BadUsage;
}

try
{
    return command.Run(new Arguments(args[1..], command.Usage));
}
catch (UsageException problem)
{
    Console.Error.WriteLine($"{problem.Message}\nUsage: {command.Name} {command.Usage}");
    return BadUsage;
}
catch (Exception problem) when (problem is NoDisplayException or PlayFailedException)
{
    // These two end with just their message and code 1; other exceptions stay unhandled and keep
    // their stack trace.
    Console.Error.WriteLine(problem.Message);
    return 1;
}
