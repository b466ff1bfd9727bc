/*
 * Hands the arguments to CommandLine.Run, whose result becomes the exit code.
 */
using TerraceWilds;

return CommandLine.Run(args);
