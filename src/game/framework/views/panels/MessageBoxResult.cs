/*
 * Lists the answers from a message box; None is the default value.
 */
namespace TorvanX;

public enum MessageBoxResult { None, Ok, Yes, No, Cancel }
