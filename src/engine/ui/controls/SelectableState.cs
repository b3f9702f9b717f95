/*
 * The look of a Selectable, where Disabled outranks hovering and pressing.
 */
namespace TorvanX.Engine;

public enum SelectableState { Normal, Highlighted, Pressed, Disabled }
