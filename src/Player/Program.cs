using Sugarplum.Player.CommandLine;

return PlayerCommandLine.Run(args, Console.Out, Console.Error);
