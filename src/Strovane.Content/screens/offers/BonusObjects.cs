/*
 * Builds a treasure chest in the world and a balloon on the interface, both hidden, and hands back
 * two actions that set them going. Add makes the objects once, through Chest and Balloon; the
 * actions keep hold of the two scripts, so each press uses the same objects again. The opening
 * clip finds the lid by its part name, so the name in Opening and the one in Chest must agree.
 */
using Strovane.Game.Other;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>The falling chest and the drifting balloon. Nothing in play starts them; the cheat panel can.</summary>
public sealed record BonusObjects(Action DropChest, Action LaunchBalloon)
{
    private const float DropHeight = 16;

    private static readonly SharedMesh ChestBody = new(m => m
        .Paint("#B56F38").BevelBox(new(0, 0.5f, 0), new(2, 1, 1.3f), 0.08f)
        .Paint("#FFC928").MirrorX(m => m.Block(new(0.62f, 0, 0), new(0.22f, 1.01f, 1.36f)))
        .Dome(new(0, 0.98f, 0), new(0.85f, 0.34f, 0.52f))
        .Box(new(0, 0.78f, -0.67f), new(0.32f, 0.4f, 0.1f)));

    /// <summary>
    /// Modelled around its hinge: the wood is centred at z -0.65 and 1.3 deep, so it runs from -1.3
    /// to 0. Chest places the part at z 0.65, which brings it to -0.65 to 0.65, right over the
    /// body, and it turns about the top edge opposite the clasp.
    /// </summary>
    private static readonly SharedMesh ChestLid = new(m => m
        .Paint("#D9955A").Taper(new(0, 0, -0.65f), new(2, 1.3f), new(2, 0.7f), 0.5f)
        .Paint("#FFC928").MirrorX(m => m.Taper(new(0.62f, 0, -0.65f), new(0.22f, 1.36f), new(0.22f, 0.74f), 0.54f)));

    private static readonly AnimationClip Opening = new(1.2f, pose => pose.Turn("lid", x: 105 * pose.Ramp(0.3f, 0.9f))) { Loop = false };

    public static BonusObjects Add(GameplayScene scene)
    {
        var chest = Chest(scene.World);
        var balloon = Balloon(scene.Hud);
        return new BonusObjects(
            () =>
            {
                // The height is replaced before the offset is added, as "with" binds tighter than
                // "+": a VIP object at (10, 2, 4) gives (5, 16, 5). The position is read at each
                // call, not when the chest is built.
                chest.startPositions.Position = BonusVip.Instance.vipBaseObject.Position with { Y = DropHeight } + new Vector3(-5, 0, 1);
                chest.ShowBonus();
            },
            () =>
            {
                balloon.parent.SetActive(true);
                balloon.Object.SetActive(true);
            });
    }

    private static Bonus Chest(SceneObject world)
    {
        var bonus = new Bonus { hasAnimation = true, bonusName = "Chest", startPositions = world.AddChild("chestSpawn") };
        bonus.Door = ChestLid.Part("lid", new Vector3(0, 1, 0.65f));
        // Large enough to read over the site from as far as the camera stands in the narrowest window.
        bonus.panel = bonus.popUp = Kit.WorldCanvas("chestAmount",
            Kit.Tag(Kit.Text("", TextStyle.Big with { Size = 110 }).As(out bonus.bonusAmount), Palette.Buy, 475, 162)).At(new Vector3(0, 3.4f, 0));
        // The dust hangs from the world and not from the chest, so it neither moves nor hides with
        // it.
        bonus.dustParticle = world.AddChild(new SceneObject("chestDust").Hidden().With(new ParticleEmitter
        {
            Burst = 22,
            Scatter = new Vector3(6, 1, 6),
            Drag = 3,
            StartSize = 0.7f,
            EndSize = 1.5f,
            Colors = [Color.Hex("#E9DCC0")],
        }));
        world.AddChild(new SceneObject("bonusChest").Hidden().With(ChestBody.Part("chest"), bonus.Door, bonus.popUp).With(
            new Collider { Centre = new Vector3(0, 0.8f, 0), Size = new Vector3(2.2f, 1.8f, 1.6f) },
            new Animator().OnTrigger("Open", Opening, hold: true),
            bonus));
        return bonus;
    }

    private static BonusScript Balloon(SceneObject hud)
    {
        // The five stops rise from -500 to 1150, above the start point at -1100. They join the
        // same layer as the balloon, so they share its coordinates.
        var flight = new BonusScript { path = [.. new[] { -500, -100, 300, 700, 1150 }.Select(y => Kit.Space(0).Placed(0, y))] };
        var balloon = Kit.PictureButton(Art.BonusBalloon, flight.OnBonusButtonClick, 220, 220).Named("bonusBalloon").Hidden().With(flight);
        hud.AddChild(Kit.Layer("flyingBonus", Kit.Space(0).Placed(0, -1100).As(out flight.startPoint)).With(flight.path).With(balloon)
            .As(out flight.parent));
        return flight;
    }
}
