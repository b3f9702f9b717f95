/*
 * Says how an object's X and width follow the view; None keeps its X.
 */
namespace TorvanX;

public enum HorizontalAlignment { None, Left, Center, Right, Stretch }
