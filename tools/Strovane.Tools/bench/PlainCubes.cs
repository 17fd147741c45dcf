using Raylib_cs;

namespace Strovane.Tools;

/// <summary>
/// The yardstick of a frame: the pieces that show, and nothing else, as cubes of their size in their places, seen through the game's
/// camera. One instanced call, one colour, one light.
/// </summary>
internal sealed unsafe class PlainCubes : IDisposable
{
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out float light;
        void main()
        {
            light = 0.6 + 0.4 * dot(vertexNormal, vec3(0.3, 0.8, 0.5));
            gl_Position = mvp * (instanceTransform * vec4(vertexPosition, 1.0));
        }
        """;

    private const string FragmentShader = """
        #version 330
        in float light;
        out vec4 pixel;
        void main()
        {
            pixel = vec4(vec3(0.85, 0.44, 0.29) * light, 1.0);
        }
        """;

    // Raylib's world is right-handed.
    private static readonly Vector3 Mirror = new(1, 1, -1);

    private readonly Raylib_cs.Mesh _cube = Raylib.GenMeshCube(1, 1, 1);
    private readonly Raylib_cs.Material _material = Raylib.LoadMaterialDefault();
    private Matrix4x4[] _boxes = [];

    public PlainCubes()
    {
        _material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        _material.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(_material.Shader, "instanceTransform");
    }

    /// <summary>Takes the pieces that show now.</summary>
    public void Gather() => _boxes =
    [
        .. Enabled<PieceBatch>.All.SelectMany(batch => batch.Pieces.Where(piece => piece.IsRunning).Select(piece => BoxOf(piece, batch))),
    ];

    public void Draw(Engine.Camera camera)
    {
        var (eye, ahead) = (camera.Object.Position, camera.Object.Forward);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Raylib.BeginMode3D(new(eye * Mirror, (eye + ahead) * Mirror, Vector3.UnitY, camera.FieldOfView, CameraProjection.Perspective));
        Raylib.DrawMeshInstanced(_cube, _material, _boxes, _boxes.Length);
        Raylib.EndMode3D();
        BenchWindow.Present();
    }

    public void Dispose()
    {
        Raylib.UnloadMaterial(_material);
        Raylib.UnloadMesh(_cube);
    }

    // A cube with the piece's surface covers, on average, as many pixels as the piece.
    private static Matrix4x4 BoxOf(PieceRenderer piece, PieceBatch batch)
    {
        var area = batch.Faces[piece.Index].Sum(face => Vector3.Cross(face.C - face.A, face.D - face.B).Length() / 2);
        var mirror = Matrix4x4.CreateScale(Mirror);
        var box = Matrix4x4.CreateScale(MathF.Sqrt(area / 6)) * piece.Object.WorldMatrix;
        return Matrix4x4.Transpose(mirror * box * mirror);
    }
}
