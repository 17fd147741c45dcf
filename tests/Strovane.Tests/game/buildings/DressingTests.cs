/*
 * Runs small hand-built scenes for set times and checks growing pieces, a street car and pooled
 * coins along the way. Each test passes its objects to Play.Scene and then alternates waits with
 * assertions. The waits add up, so changing one shifts every later check in that test.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Other;

namespace Strovane.Tests;

public class DressingTests
{
    [Fact]
    public void Pieces_of_a_chain_grow_one_after_another_and_the_sparks_end()
    {
        var stack = Dressing.Growing("tree", default, (new SceneObject("trunk"), 1), (new SceneObject("crown"), 2));
        using var game = Play.Scene(() => stack);
        var (trunk, crown) = (stack.FindChild("trunk")!, stack.FindChild("crown")!);

        // At 0.3 seconds the trunk is part grown and the crown has not begun; by 1.5 seconds the
        // crown has its full size and the sparks are off.
        game.Wait(0.3);
        Assert.True(trunk.WorldScale.Y is > 0 and < 1 && !crown.ActiveInHierarchy);
        game.Wait(1.2);
        Assert.Equal((Vector3.One, 1), (crown.WorldScale, crown.Position.Y));
        Assert.False(stack.FindChild("Sparkle")!.ActiveSelf);
    }

    [Fact]
    public void Street_car_is_not_restarted_in_mid_drive()
    {
        var street = new SceneObject("street");
        var car = street.AddChild("car").Hidden().With(
            new Vehicle { startPoint = street.AddChild("start"), pathTrans = [street.AddChild("end", Vector3.UnitX * 70)] });
        using var game = Play.Scene(() => street.With(new RandomVehicleSpawner { vehicles = [car], spawnTime = 5 }));

        // The car sets out at 5 seconds and covers 10 units a second, so at 11 it stands at 60. A
        // restart at the next spawn time, 10, would put it at 10 instead. It arrives at 12, is
        // hidden at 13, leaves again at 15 and is back at 10 by 16.
        game.Wait(11);
        Assert.Equal(60, car.Position.X, tolerance: 1.0);
        Assert.False(game.Wait(2).Shows("car"));
        game.Wait(3);
        Assert.Equal(10, car.Position.X, tolerance: 1.0);
    }

    [Fact]
    public void Coins_keep_their_size_behind_a_cart_that_shrinks_and_grows()
    {
        var cart = new SceneObject("cart");
        cart.Add(new coinsPooler
        {
            CoinTemplate = new(() => new SceneObject("coin").With(new DisableCartCoins { timeToDeactivateCoin = 0.5f })),
            poolCount = 2,
            repeatTime = 0.25f,
            posPoints = [cart],
        });
        using var game = Play.Scene(() => cart);
        foreach (var size in new[] { 0.01f, 1, 0.01f, 1 })
        {
            cart.LocalScale = new Vector3(size);
            // One second spans four repeats with only two coins in the pool, so coins are used
            // again at each size of the cart.
            game.Wait(1);
            Assert.All(Scenes.FindAll<DisableCartCoins>(), coin => Assert.Equal(Vector3.One, coin.Object.WorldScale));
        }
    }
}
