using Strovane.Game.Other;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

/// <summary>Chooses the world map's window, and fills the old one: a plain list of the series.</summary>
public sealed class UiWorldOrderManager : Component
{
    public const float ItemHeight = 375;

    public bool useNewWorldWindow;
    public SceneObject oldWindow = null!;
    public SceneObject newWindow = null!;

    /// <summary>Carries a <see cref="HouseProgress"/>.</summary>
    public Template itemPrefab = null!;
    public Template comingSoonItem = null!;
    public Box contentPanel = null!;

    public void SpawnItems()
    {
        for (int place = 0, count = BuildingOrderManager.Instance.GetTotalBuildingsCount(); place < count; place++)
        {
            // An entry reads its place when it is enabled, so it is filled in before it joins the list.
            var item = itemPrefab.Build();
            item.Get<HouseProgress>().Describe(place);
            Append(item);
        }

        Log.Debug("Adding one coming soon in world");
        Append(comingSoonItem.Build());
    }

    protected override void OnCreate()
    {
        newWindow.SetActive(useNewWorldWindow);
        oldWindow.SetActive(!useNewWorldWindow);
        if (!useNewWorldWindow)
            CallLater(SpawnItems, 0.1f);
    }

    private void Append(SceneObject item)
    {
        contentPanel.Object.AddChild(item);
        contentPanel.Size += new Vector2(0, ItemHeight);
    }
}
