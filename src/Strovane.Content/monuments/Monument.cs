using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>The description of one building of the series. <see cref="SiteBuilder"/> makes everything else of it.</summary>
public abstract class Monument
{
    private Sprite? _picture;
    private Ornament[]? _ornaments;

    /// <summary>The number in its asset key and in the building order.</summary>
    public abstract int Number { get; }

    /// <summary>The phrase name of its name. Its description is that with " info" added.</summary>
    public abstract string Name { get; }

    public string Info => Name + " info";

    public string AssetKey => $"Building-{Number}";

    public Template Asset => new(() => SiteBuilder.Build(this));

    public Sprite Picture => _picture ??=
        Sprite.OfModel($"monument {Name}", () => MonumentModel.Build(Blueprints.Of(this)).Root, isReady: () => Blueprints.IsReady(this));

    public abstract VehicleType Vehicle { get; }

    /// <summary>One entry for each worker group.</summary>
    public abstract Registrars[] Groups { get; }

    /// <summary>The queues and piles of a building with one worker group. With several groups, each has one.</summary>
    public abstract int Units { get; }

    /// <summary>The bricks that shapes use unless told otherwise. Their size sets the number of pieces.</summary>
    public abstract Bond Bond { get; }

    /// <summary>The bearing of the first section's stair tower; see <see cref="Plan.Bearing"/>.</summary>
    public virtual float Access => 70;

    /// <summary>There is no ground between its foundations for the workers to walk on.</summary>
    public virtual bool StandsInWater => false;

    public virtual Viewpoint Viewpoint => new();

    /// <summary>The sun's pitch and yaw, in degrees.</summary>
    public virtual Vector2 Sun => new(46, -38);

    /// <summary>Makes up for a layout that dims the light.</summary>
    public virtual float SunIntensity => 1;

    /// <summary>Seconds between two workers leaving a short queue.</summary>
    public virtual float QueueInterval => 0.4f;

    /// <summary>The way in at completion, from the ground in front. By default it runs straight into the middle of the front.</summary>
    public virtual Vector3[]? WayIn => null;

    /// <summary>The four, in the order in which they become available.</summary>
    public Ornament[] Ornaments => _ornaments ??= DescribeOrnaments();

    /// <summary>The shapes, about the origin.</summary>
    public abstract void Describe(Masonry m);

    /// <summary>The ground, water, trees and neighbours.</summary>
    public abstract void DescribeSetting(Scenery s);

    /// <summary>The sky and the haze.</summary>
    public virtual Atmosphere DescribeAir() => new();

    /// <summary>Adds whatever moves or has a component of its own.</summary>
    public virtual void Dress(Site site)
    {
    }

    protected abstract Ornament[] DescribeOrnaments();
}
