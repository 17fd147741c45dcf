namespace Strovane.Game.Other;

/// <summary>Sends one of its vehicles down the street at a fixed interval. One that is already driving just drives on.</summary>
public sealed class RandomVehicleSpawner : Component
{
    public SceneObject[] vehicles = [];

    /// <summary>In seconds.</summary>
    public int spawnTime;

    public void SpawnVehicle() => vehicles[Rng.Range(0, vehicles.Length)].SetActive(true);

    protected override void OnCreate() => CallRepeating(SpawnVehicle, spawnTime, spawnTime);
}
