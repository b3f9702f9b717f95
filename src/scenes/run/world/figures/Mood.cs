/*
 * Lists the expressions that Face turns into brows and mouths.
 */
namespace TorvanX.Scenes;

internal enum Mood { Happy, Cross, Startled }
