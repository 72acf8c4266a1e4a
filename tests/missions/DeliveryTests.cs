/*
 * Plays the first delivery by placing the ship on crates and on the depot, which is the mission's
 * root. Progress shows in where Arrow.sTarget points and in the report count.
 */
namespace Driftwake.Tests;

public sealed class DeliveryTests
{
    [Fact]
    public void Crates_may_be_taken_in_any_order_but_the_depot_waits_for_them_all()
    {
        using var run = new MissionRun(Mission.FirstDelivery);
        GameHarness game = run.Game;
        var delivery = run.Root.Get<DeliveryController>();
        Entity[] route = delivery.objDistance;

        // Taking crate 1 early leaves the arrow on crate 0; once that is taken too, the arrow
        // skips to crate 2.
        run.Visit(route[1]);
        Assert.Same(route[0], Arrow.sTarget);
        run.Visit(route[0]);
        Assert.Same(route[2], Arrow.sTarget);
        run.Visit(delivery.Entity);
        Assert.Equal(0, run.Missions.Reports);
    }

    [Fact]
    public void Each_run_of_a_delivery_has_more_crates_up_to_seven()
    {
        using var run = new MissionRun(Mission.FirstDelivery);
        GameHarness game = run.Game;
        foreach (int crates in (int[])[3, 5, 7, 7])
        {
            Assert.Equal(crates, game.FindAll<DeliveryCollectObj>().Count(crate => crate.IsLive));
            // One stop more than there are crates: with 3 crates the fourth visit is to the depot.
            for (int stop = 0; stop <= crates; stop++)
                run.Visit(Arrow.sTarget!);
            run.Missions.StartMission(Mission.FirstDelivery);
        }
    }
}
