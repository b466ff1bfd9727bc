/*
 * Carries one message to log listeners; Log fills StackTrace only for exceptions.
 */
namespace Stage;

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");
