/*
 * Tells listeners which Log method wrote an entry; Log filters nothing by it.
 */
namespace Stage;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
