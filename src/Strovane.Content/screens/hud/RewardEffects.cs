using Strovane.Game.Helpers;

namespace Strovane.Content;

/// <summary>Earnings made visible: the label over each laid brick, and coins and gems that fly to their counters.</summary>
public static class RewardEffects
{
    public static void Install(GameplayScene scene)
    {
        var gui = scene.Gui;
        gui.textPopUpGo = new Template(EarningLabel);
        gui.parentTextPopUp = scene.World.AddChild("EarningLabels");
        gui.coinParticle = [Burst(), Burst(), Burst()];

        // The first child of a counter is its picture.
        var (coin, gem) = (gui.totalMoneyParent.Children[0], gui.totalGemParent!.Children[0]);
        scene.Effects.With(gui.coinParticle).With(
            Flight(Art.Coin, 12, coin).As(out gui.moveAbleCoins),
            Flight(Art.Coin, 28, coin).As(out gui.moveAbleTimeWrapCoins),
            Flight(Art.Gem, 10, gem, isGem: true).As(out gui.moveAbleGems));
    }

    /// <summary>Pieces that pop up in a heap in the middle of the canvas and fly to a destination.</summary>
    public static SceneObject Flight(Sprite picture, int count, SceneObject destination, bool isGem = false)
    {
        var movement = new CoinMovement { coins = new CoinsMove[count], startSpeed = 950, addSpeed = 1100f / count };
        var flight = Kit.Slot(0, 0).Hidden().With(movement);
        for (var i = 0; i < count; i++)
        {
            // The golden angle spreads any number of them evenly.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var reach = 62 * MathF.Sqrt(i);
            movement.coins[i] = flight.AddChild(Kit.Icon(picture, 96).Placed(cos * reach, sin * reach))
                .Add(new CoinsMove { destination = destination, isGem = isGem });
        }

        return flight;
    }

    private static SceneObject EarningLabel()
    {
        var label = Kit.Text("", TextStyle.Big with { Size = 84 }, 520).Placed(0, 70);
        label.Get<Label>().Icon = Art.Coin;
        return Kit.WorldCanvas("EarningLabel", label).With(new TextMovement());
    }

    private static SceneObject Burst()
    {
        var burst = Kit.Slot(0, 0, Kit.Icon(Art.Glow, 800).Tinted(Palette.Money)).Named("coinBurst").Hidden();
        for (var i = 0; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 12);
            var (reach, size) = i % 2 == 0 ? (400, 90) : (290, 60);
            burst.AddChild(Kit.Icon(Art.Sparkle, size).Tinted(Palette.Light(Palette.Money, 0.5f)).Placed(cos * reach, sin * reach));
        }

        return burst.With(new WidgetGroup(), new Flash(), new DisableObject { deactiveTime = Flash.Seconds });
    }
}
