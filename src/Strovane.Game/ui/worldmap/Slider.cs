using Strovane.Game.Other;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.SliderScripts;

/// <summary>Fills the world-map carousel: a page and a dot for each building of the series, and one for what is to come.</summary>
public sealed class Slider : Component
{
    public int maxPanelToSpawn = 7;
    public bool elastic = true;
    public SceneObject grid = null!;
    public Template panelToSpawn = null!;
    public Template comingSoonPanel = null!;
    public SceneObject paginationGrid = null!;
    public Template<Toggle> pageDotTemplate = null!;
    public HorizontalScrollSnap horizontalScrollSnap = null!;

    public void AddBuildingDetails(SceneObject go, int i) => go.Get<HouseProgress>().Describe(i);

    protected override void OnCreate()
    {
        maxPanelToSpawn = BuildingOrderManager.Instance.GetTotalBuildingsCount();
        for (var i = 0; i < maxPanelToSpawn; i++)
        {
            // A page takes on its look when it is enabled, so it learns its building before it joins the scene.
            var page = panelToSpawn.Build();
            AddBuildingDetails(page, i);
            grid.AddChild(page);
            if (maxPanelToSpawn > 1)
                AddDot();
        }

        comingSoonPanel.Copy(grid);
        AddDot();
        horizontalScrollSnap.Initialize(false);
        horizontalScrollSnap.scrollRect.Elastic = elastic;
    }

    private void AddDot() => pageDotTemplate.Copy(paginationGrid).Group = paginationGrid.Get<ToggleGroup>();
}
