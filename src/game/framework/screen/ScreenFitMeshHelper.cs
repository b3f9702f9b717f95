namespace TorvanX;

/// <summary>Scales a mesh to the screen's width in pixels, and moves it towards a reference point.</summary>
public sealed class ScreenFitMeshHelper : Component
{
    internal MeshRenderer? targetMesh;
    internal Transform? screenReferenceTransform;
    internal Camera? usedCamera;

    /// <summary>The share of the view that stays free at each side; only x counts.</summary>
    internal Vector2 padding = new(0.01f, 0.1f);

    /// <summary>Set to have the mesh fitted once, in the next frame.</summary>
    internal bool test;

    public void FitMeshToScreenWidth()
    {
        if (!targetMesh.Exists())
            Log.Error("No target mesh assigned!");
        else if (!usedCamera.Exists())
            Log.Error("No camera assigned!");
        else if (screenReferenceTransform is not { Owner.IsDestroyed: false })
            Log.Error("No screenReferenceTransform assigned!");
        else
            Fit(targetMesh, usedCamera, screenReferenceTransform.Position);
    }

    protected override void OnFrame()
    {
        if (!test)
            return;

        test = false;
        FitMeshToScreenWidth();
    }

    private void Fit(MeshRenderer target, Camera camera, Vector3 reference)
    {
        var bounds = target.Mesh.Bounds;
        var left = camera.ViewportToScreen(new Vector3(padding.X, 0, 0)).X;
        var right = camera.ViewportToScreen(new Vector3(1 - padding.X, 1, 0)).X;
        var scale = (right - left) / 2 / bounds.Extents.X;
        var shift = scale * (reference - camera.Transform.ToWorld(bounds.Center));

        target.Transform.LocalScale = new Vector3(scale);
        target.Transform.LocalPosition += shift with { Z = 0 };
    }
}
