/*
 * Builds the pallet with its bricks, and a hidden timber stack at the same spot, both handed to a
 * BrickStackScript. LandingSpots counts from the end of Places, where the lowest bricks are, and
 * steps by 7 so that neighbouring spots lie apart.
 */
namespace Strovane.Content;

/// <summary>A pallet of bricks, 2.4 by 1.6, which turns into a stack of timber and panes for the last stages.</summary>
public static class BrickPile
{
    /// <summary>
    /// Bearers of 0.12 and slats of 0.06; change it along with the Pallet mesh.
    /// </summary>
    private const float PalletHeight = 0.18f;

    /// <summary>
    /// Twenty bricks to a layer, the top ones first. LandingSpots reaches up to 40 from the end, so
    /// Capacity must not fall below 40.
    /// </summary>
    private static readonly Vector3[] Places = BuildingPieces.Heap(BrickStackScript.Capacity, across: 4, deep: 5);

    private static readonly SharedMesh Pallet = new(m => m
        .Paint(BuildingPieces.DarkTimber).Row(3, new(1.1f, 0, 0), bearer => bearer.Block(new(-1.1f, 0, 0), new(0.2f, 0.12f, 1.66f)))
        .Paint("#E2B679").Row(5, new(0, 0, 0.35f), slat => slat.Block(new(0, 0.12f, -0.7f), new(2.46f, 0.06f, 0.27f))));

    private static readonly SharedMesh Timber = new(m =>
    {
        for (var layer = 0; layer < 5; layer++)
        {
            // Four layers of three planks and a top one of two, 14 in all.
            for (var plank = 0; plank < (layer < 4 ? 3 : 2); plank++)
            {
                // The remainders vary shade and overhang: plank 0 of layer 1 gets 1.1 and no
                // shift, plank 1 gets 0.9 and -0.07.
                m.Paint(Color.Hex(BuildingPieces.Timber).Shade(0.9f + (layer * 2 + plank) % 3 * 0.1f))
                    .Block(new(((layer + plank * 2) % 3 - 1) * 0.07f, layer * 0.17f, 0.58f - plank * 0.38f), new(2.2f, 0.15f, 0.34f));
            }
        }

        m.Row(2, new(1.05f, 0, 0), pane => pane.At(new(-0.52f, 0, -0.66f), new(20, 0, 0), leaning => leaning
            .Paint("#FFFFFF").Block(default, new(0.85f, 0.8f, 0.07f))
            .Paint("#8FD4F7").Block(new(0, 0.08f, 0), new(0.69f, 0.64f, 0.09f))));
    });

    public static BrickStackScript Build(string name)
    {
        var pile = Pallet.Part(name);
        var top = new Vector3(0, PalletHeight, 0);
        var script = pile.Add(new BrickStackScript
        {
            brickStackParent = pile.AddChild("Bricks", top),
            woodStackParent = pile.AddChild(Timber.Part("Timber", top).Hidden()),
            goldenEffect = pile.AddChild(Effects.Sparkle(new(0, 1, 0), new(2.4f, 1, 1.6f), rate: 12).Hidden()),
        });
        BuildingPieces.Stack(script.brickStackParent, Places);
        // Called only once the bricks lie under brickStackParent.
        script.GetChild();
        return script;
    }

    /// <summary>Points on the pile for a vehicle's bricks to fly to.</summary>
    public static SceneObject[] LandingSpots(BrickStackScript pile, int count) =>
        [.. Enumerable.Range(0, count)
            .Select(i => pile.Object.AddChild("Landing spot", Places[^(1 + i * 7 % 40)] + new Vector3(0, 0.3f, 0)))];
}
