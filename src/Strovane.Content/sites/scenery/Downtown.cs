namespace Strovane.Content;

/// <summary>What a big city is made of, each a model standing on the origin. Windows are whole strips, so a skyline costs little.</summary>
public static class Downtown
{
    /// <summary>A masonry block with upright strips of windows: stepped when it is tall, else with a water tank on its roof.</summary>
    public static Action<MeshBuilder> Highrise(string walls, float width, float height) => m =>
    {
        if (height < 8)
        {
            Shaft(m, walls, width, 0, height - 1);
            m.Paint("#A98A6A").Cylinder(new(width / 5, height - 1, 0), 0.5f, 0.9f, 6).Cone(new(width / 5, height - 0.1f, 0), 0.6f, 0.4f, 6);
            return;
        }

        Shaft(m, walls, width, 0, height * 0.62f);
        Shaft(m, walls, width * 0.72f, height * 0.62f, height * 0.28f);
        m.Paint(walls).Block(new(0, height * 0.9f, 0), new(width * 0.4f, height * 0.1f, width * 0.4f));
    };

    /// <summary>A stack of glass storeys, each turned this many degrees on the one below.</summary>
    public static Action<MeshBuilder> GlassTower(string glass, float width, float height, float twist = 0) => m =>
    {
        const float Storey = 1.7f;
        var (pane, storeys) = (Color.Hex(glass), Math.Max(1, (int)(height / Storey)));
        for (var storey = 0; storey < storeys; storey++)
        {
            m.Paint(Color.Lerp(pane, Color.White, storey * 0.03f)).At(new(0, storey * Storey, 0), new(0, storey * twist, 0), floor => floor
                .Block(default, new(width, Storey - 0.2f, width))
                .Paint("#D9E3EA").Block(new(0, Storey - 0.2f, 0), new(width + 0.1f, 0.2f, width + 0.1f)));
        }

        m.Paint("#B9C6D0").Block(new(0, storeys * Storey, 0), new(width * 0.45f, 0.5f, width * 0.35f));
    };

    /// <summary>A car that stands along x.</summary>
    public static Action<MeshBuilder> ParkedCar(string colour) => m => m
        .Paint(colour).BevelBox(new(0, 0.56f, 0), new(2.8f, 0.56f, 1.32f), 0.15f).Block(new(-0.15f, 1.24f, 0), new(1.15f, 0.08f, 1.06f))
        .Paint("#5E7F9E").Taper(new(-0.15f, 0.84f, 0), new(1.65f, 1.18f), new(1.1f, 1.02f), 0.4f)
        .Paint("#39404F").At(default, new(0, 90, 0), axles => axles.MirrorZ(axle => axle.Wheel(new(0, 0.3f, 0.88f), 0.3f, 1.42f, 8)));

    /// <summary>A glass-roofed river boat that lies along x.</summary>
    public static Action<MeshBuilder> TourBoat(string hull) => m => m
        .Paint(hull).Extrude([new(-3.4f, -1), new(2.2f, -1), new(3.8f, 0), new(2.2f, 1), new(-3.4f, 1)], -0.1f, 0.45f)
        .Paint("#8FC3DE").Block(new(-0.5f, 0.45f, 0), new(4.6f, 0.55f, 1.5f))
        .Paint("#F6F3EC").Block(new(-0.5f, 1, 0), new(4.9f, 0.14f, 1.7f)).Block(new(1, 1.14f, 0), new(0.9f, 0.45f, 1));

    private static void Shaft(MeshBuilder m, string walls, float width, float y, float height)
    {
        var strips = Math.Max(2, (int)(width / 0.95f));
        var (step, z) = (width / (strips + 0.5f), -width / 2 - 0.03f);
        var (left, right, low, high) = (-step * (strips - 0.55f) / 2, -step * (strips - 1.45f) / 2, y + 0.4f, y + height - 0.55f);
        m.Paint(walls).Block(new(0, y, 0), new(width, height - 0.15f, width))
            .Paint(Color.Hex(walls).Shade(0.9f)).Block(new(0, y + height - 0.15f, 0), new(width + 0.2f, 0.15f, width + 0.2f))
            .Paint(Color.Lerp(Color.Hex(walls), Color.Hex("#5C7797"), 0.62f))
            .Around(4, side => side.Row(strips, new(step, 0, 0), strip => strip
                .Face(-Vector3.UnitZ, new(left, low, z), new(right, low, z), new(right, high, z), new(left, high, z))));
    }
}
