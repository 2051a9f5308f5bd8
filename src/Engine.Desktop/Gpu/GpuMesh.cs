using System.Buffers;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Triangles in the device's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly FaceGroups? groups;
    private int vertexCount;
    private readonly int indexCount;
    private readonly bool isIndexed;
    private readonly int[] chosenStarts = [];
    private readonly uint[] chosenLengths = [];
    private int chosenRanges;
    private int chosenLength;

    /// <summary>Packed vertices for <see cref="Stream"/>, kept from one frame to the next.</summary>
    private Packed[] streamed;

    /// <summary>An empty one, to be filled by <see cref="Stream"/>.</summary>
    /// <param name="room">Vertices that it streams without growing.</param>
    public GpuMesh(GL gl, int room = 0)
    {
        streamed = room > 0 ? new Packed[room] : [];
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (DriverQueue.VertexArray(gl), DriverQueue.Buffer(gl), DriverQueue.Buffer(gl));
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Attribute(0, 3, VertexAttribPointerType.Float, normalized: false, offset: 0);
        Attribute(1, 3, VertexAttribPointerType.Float, normalized: false, offset: 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, normalized: true, offset: 24);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, normalized: false, offset: 28);
    }

    /// <param name="grouped">Sorts its triangles for <see cref="Choose(Vector3, in Frustum)"/>.</param>
    /// <param name="byBone">Sorts them by bone, for <see cref="Choose(ReadOnlySpan{Vector3})"/>.</param>
    public GpuMesh(GL gl, Mesh mesh, bool grouped = false, bool byBone = false)
        : this(gl)
    {
        Upload(mesh.Vertices);
        groups = grouped || byBone ? new FaceGroups(mesh, byBone) : null;
        (chosenStarts, chosenLengths) = (new int[groups?.Count ?? 0], new uint[groups?.Count ?? 0]);
        gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, groups is null ? mesh.Indices : groups.Indices, BufferUsageARB.StaticDraw);
        groups?.ReleaseIndices();
        (indexCount, isIndexed) = (mesh.Indices.Length, true);
    }

    /// <summary>Replaces its triangles with loose ones, three vertices each.</summary>
    public void Stream(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length > streamed.Length)
            streamed = new Packed[Math.Max(vertices.Length, 2 * streamed.Length)];

        Upload(vertices, streamed, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws it with the program in use. What is drawn only for its shadow is not in view.</summary>
    public void Draw(bool inView = true)
    {
        gl.BindVertexArray(array);
        if (isIndexed)
            gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
        else
            gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertexCount);

        if (inView)
            Graphics.CountDraw((isIndexed ? indexCount : vertexCount) / 3, vertexCount);
        else
            Graphics.CountShadowDraw();
    }

    /// <summary>
    /// Picks those of a grouped mesh's triangles that may face an eye and lie in a view, both given in the mesh's space, for
    /// <see cref="DrawChosen"/>. False when there are none.
    /// </summary>
    public bool Choose(Vector3 eye, in Frustum view)
    {
        (chosenRanges, chosenLength) = (0, 0);
        for (var group = 0; group < groups!.Count; group++)
            Take(groups.SeenFrom(eye, view, group));

        return chosenRanges > 0;
    }

    /// <summary>
    /// Picks those of a grouped mesh's triangles that lie in a view given in the mesh's space, whichever way they face, for
    /// <see cref="DrawChosen"/>. False when there are none.
    /// </summary>
    public bool Choose(in Frustum view)
    {
        (chosenRanges, chosenLength) = (0, 0);
        for (var group = 0; group < groups!.Count; group++)
            Take(groups.Within(view, group));

        return chosenRanges > 0;
    }

    /// <summary>Picks those of a mesh grouped by bone that may face an eye, given in the space of each bone as modelled.</summary>
    public bool Choose(ReadOnlySpan<Vector3> eyes)
    {
        (chosenRanges, chosenLength) = (0, 0);
        for (var group = 0; group < groups!.Count; group++)
            Take(groups.SeenFrom(eyes, group));

        return chosenRanges > 0;
    }

    private void Take((int Start, int Length) range)
    {
        if (range is not (var start, > 0 and var length))
            return;

        // Neighbouring groups go in one range.
        if (chosenRanges > 0 && chosenStarts[chosenRanges - 1] + chosenLengths[chosenRanges - 1] == start)
        {
            chosenLengths[chosenRanges - 1] += (uint)length;
        }
        else
        {
            (chosenStarts[chosenRanges], chosenLengths[chosenRanges]) = (start, (uint)length);
            chosenRanges++;
        }

        chosenLength += length;
    }

    /// <summary>
    /// Draws the triangles last chosen: a single range by a plain draw, which the driver readies for faster than several. What is
    /// drawn only for its shadow is not in view.
    /// </summary>
    public void DrawChosen(bool inView = true)
    {
        gl.BindVertexArray(array);
        if (chosenRanges == 1)
        {
            gl.DrawElements(
                PrimitiveType.Triangles, chosenLengths[0], DrawElementsType.UnsignedInt, (void*)(chosenStarts[0] * sizeof(int)));
        }
        else
        {
            var offsets = stackalloc void*[chosenRanges];
            for (var range = 0; range < chosenRanges; range++)
                offsets[range] = (void*)(chosenStarts[range] * sizeof(int));

            fixed (uint* lengths = chosenLengths)
                gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, offsets, (uint)chosenRanges);
        }

        if (inView)
            Graphics.CountDraw(chosenLength / 3, (int)((long)vertexCount * chosenLength / indexCount));
        else
            Graphics.CountShadowDraw();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, bool normalized, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, normalized, (uint)sizeof(Packed), (void*)offset);
    }

    private void Upload(ReadOnlySpan<Vertex> vertices)
    {
        var packed = ArrayPool<Packed>.Shared.Rent(vertices.Length);
        Upload(vertices, packed, BufferUsageARB.StaticDraw);
        ArrayPool<Packed>.Shared.Return(packed);
    }

    private void Upload(ReadOnlySpan<Vertex> vertices, Packed[] packed, BufferUsageARB usage)
    {
        vertexCount = vertices.Length;
        for (var i = 0; i < vertexCount; i++)
            packed[i] = new Packed(vertices[i]);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.Fill<Packed>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, vertexCount), usage);
    }

    private readonly struct Packed(in Vertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly Vector3 Normal = vertex.Normal;
        public readonly Color32 Color = new(vertex.Color);
        public readonly Color32 Extras =
            new(vertex.Bone, vertex.SecondBone, Engine.Color.ToByte(vertex.SecondWeight), Engine.Color.ToByte(vertex.Glow));
    }
}
