/*
 * Lists the button sets for a message box; None is the default value.
 */
namespace TorvanX;

public enum MessageBoxButtons { None, Ok, YesNo, Cancel }
