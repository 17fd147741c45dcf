using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// Where things lie in one world. The monument stands about the origin; toward the camera follow, in strips along x, the
/// bays, the road, a canal where ships deliver, and the managers' office.
/// </summary>
public sealed class SitePlan
{
    public const float RoadWidth = 3.8f;
    public const float RoadBayWidth = 5.2f;
    public const float CanalBayWidth = 6.4f;

    /// <summary>The canal has three lanes: the deliveries', one to pass in, and the VIP's.</summary>
    public const float CanalWidth = 6.6f;

    public const float LayByWidth = 2.2f;
    public const float OfficeLaneWidth = 2;
    public const float CanalWaterY = -0.03f;

    public static readonly Vector2 OfficeSize = new(13, 4);

    public SitePlan(Blueprint blueprint)
    {
        Blueprint = blueprint;
        var front = blueprint.Scaffolds.Min(scaffold => MathF.Min(scaffold.Foot.Z - 0.7f, blueprint.Footprint.Min.Y - 1.4f));
        RoadZ = front - Bay.Depth - RoadWidth / 2;
        CanalZ = RoadZ - RoadWidth / 2 - 0.4f - CanalWidth / 2;

        // The camera looks from the left, so what lies nearer moves left to stay in the middle of the picture.
        var drift = MathF.Tan(Monument.Viewpoint.Yaw * Maths.Deg2Rad);
        MiddleX = (front - Bay.Depth * 0.7f) * drift;
        var officeZ = (HasCanal ? CanalZ - CanalWidth / 2 - OfficeLaneWidth : RoadZ - RoadWidth / 2 - LayByWidth) - 0.4f - OfficeSize.Y / 2;
        Office = new Vector3(officeZ * drift, 0, officeZ);

        var groups = Monument.Groups.Length;
        var count = groups > 1 ? groups : Monument.Units;
        BayWidth = HasCanal ? CanalBayWidth : RoadBayWidth;

        // The first group's scaffold is on the right, and so is its bay.
        Bays =
        [
            .. Enumerable.Range(0, count).Select(i =>
                new Bay(groups > 1 ? i : 0, groups > 1 ? 0 : i, new Vector3(MiddleX + ((count - 1) / 2f - i) * BayWidth, 0, front))),
        ];
        CameraRotation = Maths.Euler(Monument.Viewpoint.Pitch, Monument.Viewpoint.Yaw, 0);
        CameraPosition = SiteCamera.ForRules(this);
        HalfSpan = SiteCamera.HalfWidthAt(this, new Vector3(MiddleX, 0, RoadZ)) + 7;
    }

    public Blueprint Blueprint { get; }

    public Monument Monument => Blueprint.Monument;

    public VehicleType Vehicle => Monument.Vehicle;

    public bool HasCanal => Vehicle == VehicleType.Ship;

    /// <summary>By pile: a unit's in a building with one group, else a group's.</summary>
    public IReadOnlyList<Bay> Bays { get; }

    public float BayWidth { get; }

    /// <summary>The x of the yard's middle.</summary>
    public float MiddleX { get; }

    /// <summary>How far along the road, either way from the middle, a vehicle is out of the picture of the rules.</summary>
    public float HalfSpan { get; }

    /// <summary>The road's centre line.</summary>
    public float RoadZ { get; }

    /// <summary>The lane beside the bays, where buses stop.</summary>
    public float KerbLaneZ => RoadZ + RoadWidth / 4;

    /// <summary>The lane nearer the camera, for deliveries and through traffic.</summary>
    public float PassingLaneZ => RoadZ - RoadWidth / 4;

    /// <summary>The canal's centre line, where there is one.</summary>
    public float CanalZ { get; }

    /// <summary>The side of the canal that delivery ships keep to.</summary>
    public float ShipLaneZ => CanalZ + CanalWidth / 3;

    /// <summary>Where the VIP waits, clear of the deliveries and the managers' buttons: in a lay-by, or by the canal's near bank.</summary>
    public Vector3 VipStop => new(Office.X + 5.7f, 0, HasCanal ? CanalZ - CanalWidth / 3 : RoadZ - (RoadWidth + LayByWidth) / 2);

    /// <summary>The middle of the office plot, which is <see cref="OfficeSize"/> large.</summary>
    public Vector3 Office { get; }

    /// <summary>Where the managers' cars drive: the passing lane, or a lane of their own where a canal lies between.</summary>
    public float OfficeLaneZ => HasCanal ? CanalZ - CanalWidth / 2 - 0.4f - OfficeLaneWidth / 2 : PassingLaneZ;

    /// <summary>Where the camera of the rules stands, in a window of <see cref="SiteCamera.Reference"/> size.</summary>
    public Vector3 CameraPosition { get; }

    public Quaternion CameraRotation { get; }

    /// <summary>A point of a lane or of the canal, this far to the right of the yard's middle.</summary>
    public Vector3 Along(float z, float x) => new(MiddleX + x, 0, z);
}
