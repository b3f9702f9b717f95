/*
 * Draws one camera's view in passes that depend on their order: solid triangles with depth writes,
 * then the sky, then translucent triangles and particles blended on top. Draw collects the visible
 * renderers once and goes through them twice, splitting each mesh's indices between the solid and
 * the translucent pass. MeshCache holds the uploaded meshes, and the shaders keep their uniforms
 * between passes. Begin sets the OpenGL state that the passes rely on, since the UI draws in the
 * same context.
 */
using Silk.NET.OpenGL;

namespace TorvanX.Desktop;

/// <summary>Draws what a camera sees: solid meshes from the front, the sky, then what is translucent.</summary>
internal sealed unsafe class WorldRenderer(GL gl)
{
    private const int TrianglesPerFlush = 10_000;

    private readonly DrawList _list = new();
    private readonly MeshCache _meshes = new(gl);
    private readonly ShaderProgram _meshShader = new(gl, "mesh-vertex", "shade-fragment");
    private readonly ShaderProgram _skyShader = new(gl, "sky-vertex", "shade-fragment");
    private readonly ShaderProgram _particleShader = new(gl, "particle-vertex", "particle-fragment");
    private readonly VertexArray _particles = new(gl, 3, 3, 4);
    private readonly VertexArray _noVertices = new(gl);
    private int _unflushedTriangles;

    public void Draw(Camera camera)
    {
        var view = new WorldView(camera);
        _list.Collect(view);

        Begin(view.Atmosphere.Horizon);
        SetUpMeshShader(view);
        // Going from the front lets the depth test reject pixels hidden behind what is already
        // drawn.
        foreach (var renderer in _list.Renderers)
            DrawMesh(renderer, 0, SolidIndexCount(renderer));

        // From here on things are tested against the solid depth but leave none of their own, so
        // translucent layers do not hide each other.
        gl.DepthMask(false);
        DrawSky(view);

        gl.Enable(EnableCap.Blend);
        // The sky has put its own program in use; the mesh shader's view and light values are
        // still set.
        _meshShader.Use();
        // Blending needs the farthest first, so the same list is walked backwards.
        for (var i = _list.Renderers.Length - 1; i >= 0; i--)
        {
            var renderer = _list.Renderers[i];
            DrawMesh(renderer, SolidIndexCount(renderer), renderer.Mesh.Indices.Length);
        }

        DrawParticles(view);
        // Wireframe mode would otherwise carry over to whatever is drawn next in this context.
        gl.PolygonMode(TriangleFace.FrontAndBack, PolygonMode.Fill);
        Flush();
    }

    public void DropMeshes() => _meshes.Drop();

    /// <summary>
    /// Splits a mesh between the passes. With 300 indices of which 240 are opaque, the solid pass
    /// draws 0 to 240 and the translucent one 240 to 300. A tint with alpha below 1 moves all 300
    /// to the translucent pass.
    /// </summary>
    private static int SolidIndexCount(MeshRenderer renderer) =>
        renderer.Tint.A < 1 ? 0 : renderer.Mesh.OpaqueIndexCount;

    private static float Flag(bool isSet) => isSet ? 1 : 0;

    private void Begin(Color background)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Must come before the clear, which leaves depth alone while depth writes are off, as the
        // last frame left them.
        gl.DepthMask(true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Alpha has factors of its own so that an opaque target stays opaque: half-transparent
        // paint over alpha 1 gives 0.5 + 0.5 = 1, where the colour's factors would give 0.75.
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PolygonMode(TriangleFace.FrontAndBack, Shaders.IsDebugOverlayOn ? PolygonMode.Line : PolygonMode.Fill);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void SetUpMeshShader(in WorldView view)
    {
        var air = view.Atmosphere;
        _meshShader.Use();
        _meshShader.Set("viewProjection", view.ViewProjection);
        _meshShader.Set("eye", view.Eye);
        _meshShader.Set("forward", view.Forward);
        _meshShader.Set("bend", view.Bend);
        _meshShader.Set("sunDirection", Vector3.Normalize(air.SunDirection));
        _meshShader.Set("sun", air.Sun);
        _meshShader.Set("ambient", air.Ambient);
        _meshShader.Set("sky", air.Sky);
        _meshShader.Set("horizon", air.Horizon);
        _meshShader.Set("haze", new Vector3(air.FogStart, air.FogEnd, view.HorizonHeight));
        _meshShader.Set("_BlinkingValue", Shaders.GetGlobal(Shaders.IdOf("_BlinkingValue")));
    }

    private void DrawMesh(MeshRenderer renderer, int firstIndex, int endIndex)
    {
        // Skips a mesh that has nothing for this pass, before any state is set or the mesh is
        // uploaded.
        if (firstIndex == endIndex)
            return;

        ref readonly var model = ref renderer.Transform.LocalToWorld;
        _meshShader.Set("model", model);
        _meshShader.Set("tint", renderer.Tint);
        _meshShader.Set("style", new Vector3(Flag(renderer.IsUnlit), Flag(renderer.Blinks), Flag(renderer.IsBackdrop)));
        // A mirroring transform, such as a scale of -1 on one axis, has a negative determinant and
        // reverses the triangles' winding. The front face is switched to match, or culling would
        // remove the wrong side.
        gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _meshes.Bind(renderer.Mesh);
        // With an index buffer bound, this pointer is an offset in bytes: index 240 is byte 960.
        var start = (void*)(firstIndex * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)(endIndex - firstIndex), DrawElementsType.UnsignedInt, start);

        // Counts over several meshes and both passes, and starts again with each flush.
        _unflushedTriangles += (endIndex - firstIndex) / 3;
        if (_unflushedTriangles >= TrianglesPerFlush)
            Flush();
    }

    /// <summary>Has a software renderer's other threads fill pixels while this one sets up more triangles.</summary>
    private void Flush()
    {
        gl.Flush();
        _unflushedTriangles = 0;
    }

    private void DrawSky(in WorldView view)
    {
        _skyShader.Use();
        _skyShader.Set("sky", view.Atmosphere.Sky);
        _skyShader.Set("horizon", view.Atmosphere.Horizon);
        _skyShader.Set("horizonHeight", view.HorizonHeight);
        // The last mesh may have been a mirrored one, and culling is still on.
        gl.FrontFace(FrontFaceDirection.CW);
        // The strip of four vertices has no inputs, so the vertex shader has only their numbers to
        // place them by; an array is bound all the same, as core OpenGL requires one.
        _noVertices.Bind();
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    private void DrawParticles(in WorldView view)
    {
        // Particles show from both sides. Begin turns culling on again for the next frame.
        gl.Disable(EnableCap.CullFace);
        if (_list.Particles.IsEmpty)
            return;

        _particleShader.Use();
        _particleShader.Set("viewProjection", view.ViewProjection);
        // The particles are sent afresh each time; an element is one vertex of ten floats, and
        // three make a triangle.
        _particles.Fill(_list.Particles, [], BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_list.Particles.Length);
    }
}
