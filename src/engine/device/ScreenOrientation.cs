/*
 * Names the ways the picture can be turned; Portrait, being zero, is the default.
 */
namespace TorvanX.Engine;

public enum ScreenOrientation { Portrait, LandscapeLeft, LandscapeRight }
