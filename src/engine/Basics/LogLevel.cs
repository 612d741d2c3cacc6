/*
 * Grades the lines that Log hands to its listeners.
 */
namespace Quillora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    /// <summary>
    /// Log.Guard turns a callback's exception into this.
    /// </summary>
    Fault,
}
