/*
 * Holds the creation order stated in GameplayScene's table against the site itself. One test
 * checks the table's own order and compares it with the components of a launched site. The other
 * two go through Launch, which swaps in a scene whose controllers have been rearranged and hands
 * back the crash messages. Holding finds the scene object to move, and Readings turns the table
 * into one theory case per reader and type read.
 */
using Strovane.Game.Managers;

namespace Strovane.Tests;

public sealed class CreationOrderTests
{
    private static readonly Type[] Order = [.. GameplayScene.CreationOrder.Select(row => row.Controller)];

    public static TheoryData<Type, Type> Readings()
    {
        var readings = new TheoryData<Type, Type>();
        foreach (var row in GameplayScene.CreationOrder)
        {
            foreach (var read in row.Reads)
                readings.Add(row.Controller, read);
        }

        return readings;
    }

    [Fact]
    public void Every_controller_comes_after_what_it_reads_and_the_site_creates_them_in_that_order()
    {
        foreach (var row in GameplayScene.CreationOrder)
        {
            // IndexOf gives -1 for a type without a row, so the lower bound also fails a reading
            // of something the table does not create.
            foreach (var read in row.Reads)
                Assert.True(Array.IndexOf(Order, read) is var at and >= 0 && at < Array.IndexOf(Order, row.Controller),
                    $"{row.Controller.Name} reads {read.Name} as it is created, so it must come after it.");
        }

        using var game = Play.Site();
        var created = Scenes.Objects(includeInactive: true).SelectMany(node => node.Components).Select(part => part.GetType());
        // Types without a row are dropped, and a type met twice counts where it is met first.
        Assert.Equal(Order, created.Where(Order.Contains).Distinct());
    }

    // Each stated reading is true: the reader, created first, fails for want of what it reads, and the report names both.
    [Theory]
    [MemberData(nameof(Readings))]
    public void A_reader_created_ahead_of_what_it_reads_fails_naming_both(Type reader, Type read)
    {
        var crashes = Launch(controllers =>
        {
            // Through a detached object: one without a parent would join the scene that is open.
            var aside = new SceneObject("aside");
            var first = Holding(controllers, reader);
            // Taking the others out and putting them back leaves the reader ahead of them. The
            // loop changes the children it walks, hence the copy.
            foreach (var other in controllers.Children.Where(node => node != first).ToArray())
            {
                other.SetParent(aside);
                controllers.AddChild(other);
            }
        });

        Assert.True(crashes.Exists(crash => crash.StartsWith($"{reader.Name} on") && crash.Contains($"No {read.Name} is in the scene")),
            $"{reader.Name} created ahead of {read.Name} gave: {string.Join('\n', crashes)}");
    }

    [Fact]
    public void A_missing_controller_is_named_by_the_first_that_reads_it()
    {
        var crashes = Launch(controllers => Holding(controllers, typeof(BoosterManager)).SetParent(new SceneObject("aside")));

        Assert.StartsWith("BoosterManager", crashes.First(crash => crash.Contains("No ")).Split("No ")[1]);
    }

    private static SceneObject Holding(SceneObject controllers, Type type) =>
        controllers.Children.First(node => node.Components.Any(type.IsInstanceOfType));

    private static List<string> Launch(Action<SceneObject> change)
    {
        var crashes = new List<string>();
        var setup = new Setup
        {
            OnCrash = crashes.Add,
            Game = () =>
            {
                var definition = GameContent.Create();
                // The change is made after the build but before the scene is returned, so the
                // engine only gets the rearranged one.
                definition.Scenes[1] = new SceneDefinition(SceneNames.Main, () =>
                {
                    var scene = GameplayScene.Build();
                    change(scene.FindChild("Controllers")!);
                    return scene;
                });
                return definition;
            },
        };
        using var game = Play.Launch(setup);
        game.Wait(8);
        return crashes;
    }
}
