/*
 * Passes the command line to DesktopProgram.Run, whose result becomes the exit code.
 */
using Brisko.Desktop.Launch;

return DesktopProgram.Run(args);
