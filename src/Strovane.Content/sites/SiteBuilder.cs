namespace Strovane.Content;

/// <summary>Makes a building asset of a monument's description: stored inactive, with every piece showing.</summary>
public static class SiteBuilder
{
    public static SceneObject Build(Monument monument)
    {
        var site = new Site(new SitePlan(Blueprints.Of(monument)));
        WorksFixture.Add(site);
        CrewFixture.Add(site);
        DeliveryFixture.Add(site);
        OrnamentFixture.Add(site);
        CallFixture.Add(site);
        OfficeFixture.Add(site);
        VipFixture.Add(site);
        ViewFixture.Add(site);
        Scenery.Add(site);
        monument.Dress(site);
        return site.Root;
    }
}
