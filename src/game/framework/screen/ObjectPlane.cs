namespace TorvanX;

/// <summary>The local axes along which a flat object has its width and its height.</summary>
public enum ObjectPlane { XY, XZ }
