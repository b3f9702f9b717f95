/*
 * Grades log entries; Exception marks the full text of a caught exception.
 */
namespace TorvanX.Engine;

public enum LogLevel { Info, Warning, Error, Exception }
