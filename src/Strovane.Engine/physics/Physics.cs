namespace Strovane.Engine;

public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Rays that ask for this layer hit it, but taps pass through to what lies behind.</summary>
    public const int SeeThroughLayer = 2;

    /// <summary>The nearest collider on the ray whose layer's bit is in the mask.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, int layerMask = AllLayers, float maxDistance = 2000) =>
        Runtime.Current.Physics.Raycast(ray, out hit, layerMask, maxDistance);

    /// <summary>What a tap at this point of the window would reach. Triggers take no taps.</summary>
    public static Collider? TapTarget(Vector2 screenPoint) =>
        Camera.Main is { } camera && Raycast(camera.ScreenPointToRay(screenPoint), out var hit, ~(1 << SeeThroughLayer))
            ? hit.Collider
            : null;
}
