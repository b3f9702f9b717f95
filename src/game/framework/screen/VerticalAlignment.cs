/*
 * Vertical placements to choose from; None is the default value.
 */
namespace TorvanX;

public enum VerticalAlignment { None, Top, Center, Bottom, Stretch }
