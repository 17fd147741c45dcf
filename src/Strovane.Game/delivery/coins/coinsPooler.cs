namespace Strovane.Game.Helpers;

/// <summary>Lets a vehicle leave coins behind it, from each of its points in turn.</summary>
public sealed class coinsPooler : Component
{
    public Template<DisableCartCoins> CoinTemplate = null!;

    /// <summary>The idle coins.</summary>
    public readonly Queue<SceneObject> container = new();

    public int poolCount = 30;
    public SceneObject[] posPoints = [];
    public float repeatTime = 3;
    public int counter;

    public void getFromPool()
    {
        if (!container.TryDequeue(out var coin))
            return;

        // The vehicle grows and shrinks at the ends of its road; a coin must not take that on, trip after trip.
        coin.SetParent(null, keepWorld: false);
        coin.Position = posPoints[counter].Position;
        coin.Rotation = posPoints[counter].Rotation;
        coin.SetActive(true);
        counter = (counter + 1) % posPoints.Length;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < poolCount; i++)
        {
            var coin = Object.AddChild(CoinTemplate.Build().Hidden());
            coin.Get<DisableCartCoins>().pooler = this;
            container.Enqueue(coin);
        }
    }

    protected override void OnEnable() => CallRepeating(getFromPool, 0, repeatTime);

    protected override void OnDisable() => CancelCalls(getFromPool);
}
