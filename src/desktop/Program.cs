/*
 * Hands accepted arguments to a Launcher and returns the exit code.
 */
using Cranksprint.Desktop;

return Options.Run(args, Console.Error, options => new Launcher(options, Console.Error).Play());
