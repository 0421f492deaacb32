/*
 * Checks the floating labels that show what a ship has delivered. Deliver raises the delivery
 * events directly, without waiting for a ship, and Shown then reads the active labels from the
 * scene. Frames have to be stepped in between for the labels to appear, rise and vanish.
 */
using Velmora.View;

namespace Velmora.Tests.UI.Framework.World;

public sealed class FloatingDeliveryInfoTests : WorldTest
{
    private FloatingInfoElement[] Shown =>
        [.. Scene.BaseContainer.GetAllInChildren<FloatingInfoElement>().Where(label => label.Node.Active)];

    [Fact]
    public void OneUnloadingRisesAsAStackWithOneSoundAndThenVanishes()
    {
        Game.TurnSoundOn();
        // One more than the default number of instances, so the stack has to outgrow that number.
        var count = Game.Config.DefaultFloatingInfoElementsInstances + 1;
        Deliver([.. Enumerable.Range(1, count).Select(amount => (double)amount)]);
        Game.Step(3);
        var stack = Shown.OrderBy(label => label.Node.Position.Y).ToArray();
        Assert.Equal(Enumerable.Range(1, count).Select(amount => $"{amount}"), stack.Select(label => label.Amount.Text));
        Assert.Equal(Game.Config.SpaceBetweenFloatingInfoElements, stack[1].Node.Position.Y - stack[0].Node.Position.Y, 0.001f);
        Assert.Single(Game.Sounds, sound => sound is UISoundType.DropOffOreToMothership);

        Game.Play(Game.Config.FloatingInfoUpMovement.Duration);
        Assert.Empty(Shown);
    }

    [Fact]
    public void StacksThatRiseTogetherNeverOverlapEvenAtTheirLargest()
    {
        // Scaling the whole position by this ratio puts the camera at the height ZoomMax.
        Eye.Node.Position *= Controller.ZoomMax / Eye.Node.Position.Y;
        for (var frame = 0; frame < 100; frame++)
        {
            if (frame % 30 == 0)
            {
                Deliver(1, 2);
            }

            Game.Step();
            var plates = Shown.Select(label => label.OreImage.Node.Require<SpriteRenderer>().BillboardOnScreen(Eye)).ToArray();
            // Each plate overlaps itself, so a single match means that it touches no other.
            Assert.All(plates, plate => Assert.Single(plates, plate.Overlaps));
        }

        // Deliveries come in pairs, so more than 4 labels means at least three stacks were up
        // together and the overlap check had something to compare.
        Assert.True(Shown.Length > 4);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 100)]
    public void EmptyShipsAndVeryQuickOnesShowNothing(double amount, int speedLevel)
    {
        Game.State.Deposits[0].ShipSpeedLevel = speedLevel;
        Deliver(amount);
        Game.Step(3);
        Assert.Empty(Shown);
    }

    [Fact]
    public void AReplayShowsNoNewLabelsAndLeavesNoneHanging()
    {
        Deliver(5);
        Game.Step(3);
        Assert.Single(Shown);

        // The replay runs on another thread and moves the scheduler on by ten half seconds, 5
        // seconds in all. The delivery of 7 must bring no label, and the label from before must be
        // gone afterwards.
        var replay = new Thread(() =>
        {
            Deliver(7);
            Game.State.DeltaTime = TimeSpan.TicksPerSecond / 2;
            for (var i = 0; i < 10; i++)
            {
                Game.Get<IScheduler>().Update();
            }
        });
        replay.Start();
        replay.Join();
        Game.Step(3);
        Assert.Empty(Shown);
    }

    private void Deliver(params double[] amounts)
    {
        foreach (var amount in amounts)
        {
            Game.Events.Resources.OnDelivered(Game.Config.Ores[0].GetResourceItem(), amount, Game.State.Deposits[0]);
        }
    }
}
