/*
 * Hands the arguments to CommandLine.Run, whose result becomes the exit code.
 */
using TorvanX.Desktop;

return CommandLine.Run(args);
