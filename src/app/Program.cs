/*
 * Parses the arguments, runs the chosen command and returns its exit code.
 */
using Mokko.App;

return CommandLine.Create(Player.Play, DedicatedServer.Serve).Parse(args).Invoke();
