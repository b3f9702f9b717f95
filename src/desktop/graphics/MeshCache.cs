using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace TorvanX.Desktop;

/// <summary>Uploads a mesh when it is first drawn, and lets it go once it has long been out of sight.</summary>
internal sealed class MeshCache(GL gl)
{
    private const int FramesKept = 3600;

    private readonly Dictionary<Mesh, (VertexArray Array, long LastFrame)> _uploads = [];
    private long _frame;

    public void Bind(Mesh mesh)
    {
        ref var upload = ref CollectionsMarshal.GetValueRefOrAddDefault(_uploads, mesh, out var isKnown);
        if (!isKnown)
        {
            upload.Array = new VertexArray(gl, 3, 3, 4, 1);
            upload.Array.Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        }

        upload.LastFrame = _frame;
        upload.Array.Bind();
    }

    public void FinishFrame()
    {
        if (++_frame % FramesKept != 0)
            return;

        foreach (var (mesh, upload) in _uploads)
        {
            if (_frame - upload.LastFrame <= FramesKept)
                continue;

            upload.Array.Dispose();
            _uploads.Remove(mesh);
        }
    }
}
