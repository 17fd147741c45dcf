using Strovane.Game.Other;

namespace Strovane.Content;

/// <summary>Moving things that a monument may add to its setting, in <see cref="Monument.Dress"/>. None of them touches the game.</summary>
public static class Dressing
{
    private const float CarSpeed = 7;
    private const float RippleRepeat = 8;

    private static readonly Material Ripples = new(Color.Hex("#FFFFFF48"));

    /// <summary>Now and then a car drives through the points, from the first to the last.</summary>
    public static void Traffic(Site site, params Vector3[] street) => AddCars(site, StreetCars.Build, street);

    /// <summary>Traffic of nothing but yellow cabs.</summary>
    public static void Cabs(Site site, params Vector3[] street) => AddCars(site, _ => StreetCars.Cab(), street);

    /// <summary>About once a minute a helicopter flies through the points, which should begin and end out of sight.</summary>
    public static void Flyover(Site site, params Vector3[] course)
    {
        var points = site.Path("course", course);
        var model = Helicopter.Build();
        var helicopter = site.Root.AddChild("helicopter").Hidden().With(model).With(
            new heliCaptor { startPoint = points[0], pathTrans = points[1..] },
            new RoadEnds(model, () => (points[0], points[^1])),
            new FromAfar(model, () => (points[0], points[^1])) { Share = 0.25f });
        site.Root.AddChild("flyover").With(new WateroBJECTdELAY { player = helicopter, sec = 6 }, new Encore(helicopter, seconds: 55));
    }

    /// <summary>Streaks that drift along x on a stretch of water of this size, x by z.</summary>
    public static void Current(Site site, Vector3 middle, Vector2 size)
    {
        var streaks = new SharedMesh(m => m.Paint(Color.White).Row((int)(size.X / RippleRepeat), new(RippleRepeat, 0, 0), repeat =>
        {
            var count = (int)(size.Y * 1.6f);
            for (var i = 0; i < count; i++)
            {
                var at = new Vector3(i * 0.618f % 1 * RippleRepeat - size.X / 2, 0.02f, ((i + 0.5f) / count - 0.5f) * size.Y);
                repeat.Plane(at, new(0.7f + i % 3 * 0.45f, 0.09f));
            }
        })).Part("streaks", material: Ripples, castsShadow: false);

        site.Point("current", middle)
            .With(streaks)
            .With(new SlidingPattern(streaks, repeat: new(-RippleRepeat, 0, 0)), new offsets_Scroll { ScrollY = 0.06f }, new MobileWater());
    }

    /// <summary>
    /// Stacks the pieces on the foot, each of the given height, to grow one after another behind rising sparks whenever the returned
    /// object first shows: a tree, a fountain or a tower as an ornament.
    /// </summary>
    public static SceneObject Growing(string name, Vector3 foot, params (SceneObject Model, float Height)[] pieces)
    {
        var stack = new SceneObject(name).At(foot);
        var sparks = stack.AddChild(Effects.Sparkle(default, new(2, 0.3f, 2), rate: 24));
        var next = stack.AddChild("top", Vector3.UnitY * pieces.Sum(piece => piece.Height));
        for (var i = pieces.Length - 1; i >= 0; i--)
        {
            var piece = stack.AddChild("piece", next.LocalPosition - Vector3.UnitY * pieces[i].Height).With(pieces[i].Model);
            piece.LocalScale = Vector3.Zero;
            piece.SetActive(i == 0);
            piece.Add(new FloranceTowerScaleUp
            {
                NextObj = next,
                particles = sparks,
                timeToComplete = 0.6f,
                IsFirst = i == 0,
                IsLast = i == pieces.Length - 1,
            });
            next = piece;
        }

        return stack;
    }

    private static void AddCars(Site site, Func<int, SceneObject> build, Vector3[] street)
    {
        var points = site.Path("street", street);
        var length = street.Zip(street.Skip(1), Vector3.Distance).Sum();
        var traffic = site.Root.AddChild("traffic");
        traffic.Add(new RandomVehicleSpawner { spawnTime = 4, vehicles = [.. Enumerable.Range(0, StreetCars.Count).Select(Car)] });

        SceneObject Car(int kind)
        {
            var model = build(kind);
            return traffic.AddChild("car").Hidden().With(model).With(
                new Vehicle
                {
                    _movementType = street.Length > 2 ? MovementType.CatmullRom : MovementType.Linear,
                    _vehicleSpeed = length / CarSpeed,
                    startPoint = points[0],
                    pathTrans = points[1..],
                },
                new RoadEnds(model, () => (points[0], points[^1])),
                new FromAfar(model, () => (points[0], points[^1])));
        }
    }
}
