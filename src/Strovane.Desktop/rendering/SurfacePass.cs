using System.Text.RegularExpressions;

namespace Strovane.Desktop;

/// <summary>Picks the right variant of surface.glsl for whatever is drawn next, with the uniforms of the pass under way.</summary>
internal sealed class SurfacePass : IDisposable
{
    private readonly Dictionary<Look, ShaderProgram> _programs = [];
    private Look _passLook;
    private Look? _inUse;
    private View? _view;
    private ShadowMaps? _shadows;
    private Matrix4x4 _toMap;

    /// <summary>A pass that is <see cref="Look.Plain"/>, <see cref="Look.Transparent"/> or <see cref="Look.Kept"/>.</summary>
    public void BeginLit(View view, ShadowMaps? shadows, Look how)
    {
        BorrowedContext.BeginPass(testDepth: true, blend: how == Look.Transparent);
        (_view, _shadows, _inUse) = (view, shadows, null);
        _passLook = (shadows?.Look ?? Look.Plain) | how;
    }

    /// <summary>A pass that wants only <see cref="Look.Depth"/> or <see cref="Look.Height"/>.</summary>
    public void BeginMap(Look what, Matrix4x4 toMap, uint cull)
    {
        BorrowedContext.BeginPass(testDepth: what == Look.Depth, blend: what == Look.Height, cull);
        (_passLook, _toMap, _view, _inUse) = (what, toMap, null, null);
    }

    public ShaderProgram Use(Look look)
    {
        look = _passLook | (_view is null ? look & Look.Bricks : look);
        if (!_programs.TryGetValue(look, out var program))
            _programs[look] = program = new ShaderProgram("surface", SwitchesOf(look));
        if (look == _inUse)
            return program;

        _inUse = look;
        program.Use();
        if (_view is null)
        {
            program.Set("viewProjection", _toMap);
        }
        else
        {
            _view.Apply(program);
            _shadows?.Apply(program);
        }

        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private static string[] SwitchesOf(Look look) =>
        [.. look.ToString().Split(", ").Select(name => Regex.Replace(name, "(?<=.)[A-Z]", "_$0").ToUpperInvariant())];
}
