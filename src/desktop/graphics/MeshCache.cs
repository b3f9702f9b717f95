using Silk.NET.OpenGL;

namespace TorvanX.Desktop;

/// <summary>Uploads a mesh when it is first drawn, and keeps it until all are dropped.</summary>
internal sealed class MeshCache(GL gl)
{
    private readonly Dictionary<Mesh, VertexArray> _uploads = [];

    public void Bind(Mesh mesh)
    {
        if (!_uploads.TryGetValue(mesh, out var upload))
        {
            _uploads[mesh] = upload = new VertexArray(gl, 3, 3, 4, 1);
            upload.Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        }

        upload.Bind();
    }

    public void Drop()
    {
        foreach (var upload in _uploads.Values)
            upload.Dispose();
        _uploads.Clear();
    }
}
