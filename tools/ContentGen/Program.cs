/*
 * Passes the command-line arguments to ContentGenerator.Run and exits with its result.
 */
using ContentGen;

return ContentGenerator.Run(args);
