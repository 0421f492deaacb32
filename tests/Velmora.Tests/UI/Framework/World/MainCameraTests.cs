/*
 * Checks how the camera answers to drags, the wheel, pinches and commanded flights. Press and Move
 * queue one pointer event and step one frame, so the camera has handled it before the next line
 * reads its position. Most checks compare the eye's position, or the ground point under a pointer,
 * before and after. Releases are queued by hand, since the frames that follow are part of what is
 * measured.
 */
using Velmora.Engine.Input;

namespace Velmora.Tests.UI.Framework.World;

public sealed class MainCameraTests : WorldTest
{
    private static readonly Vector2 Middle = new(540, 960);

    private static InputState Input => InputState.Current;

    [Fact]
    public void DraggingKeepsTheGroundUnderThePointerAndThenGlidesToAStop()
    {
        var grabbed = Controller.GetImpactsPointFromScreen(Middle);
        Press(Middle);
        Move(Middle + new Vector2(9, 0));
        // A move of 9 is still taken for a tap. Once the drag starts, the ground point from the
        // press is the one that stays under the pointer, so the first 9 are not lost.
        Assert.False(Controller.IsMoving);
        Move(Middle + new Vector2(40, -70));
        Assert.True(Controller.IsMoving);
        AssertNear(grabbed, Controller.GetImpactsPointFromScreen(Middle + new Vector2(40, -70)));

        var released = Eye.Node.Position;
        Input.QueueRelease(Middle + new Vector2(40, -70));
        Game.Step(180);
        var rest = Eye.Node.Position;
        // The glide goes on in the direction of the drag: pulling right and down carries the
        // camera towards lower X and higher Z.
        Assert.True(rest.X < released.X - 1 && rest.Z > released.Z + 1);
        Game.Step(10);
        Assert.Equal(rest, Eye.Node.Position);
    }

    [Fact]
    public void AViewPastItsBoundsOnlyMovesBack()
    {
        // Puts the camera 5 beyond its right bound. Dragging left would push it further out and is
        // refused, while dragging right brings it back.
        Eye.Node.Position += Vector3.UnitX * (Controller.Bounds.Right + 5);
        var outside = Eye.Node.Position.X;
        Press(Middle);
        Move(Middle - new Vector2(100, 0));
        Assert.Equal(outside, Eye.Node.Position.X);
        Move(Middle + new Vector2(100, 0));
        Assert.True(Eye.Node.Position.X < outside);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheInterfaceAndTheTutorialBothKeepTheCameraStill(bool coveredByInterface)
    {
        // A hit area over the whole view and the tutorial's stop must each block both the drag and
        // the wheel.
        if (coveredByInterface)
        {
            Game.Runtime.Stage.Add(new Node("Canvas").With(new Canvas()).With(new Node("Cover").With(new HitArea())));
            Game.Step();
        }
        else
        {
            Controller.StopUpdatingForTutorial(true);
        }

        var start = Eye.Node.Position;
        Game.Hand.Drag(Middle, Middle + new Vector2(200));
        Game.Hand.Wheel(Middle, 3);
        Game.Step(10);
        Assert.Equal(start, Eye.Node.Position);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-30)]
    public void TheWheelZoomsAboutThePointerUpToTheLimit(float notches)
    {
        var pointer = new Vector2(300, 1300);
        var ground = Controller.GetImpactsPointFromScreen(pointer);
        Game.Hand.Wheel(pointer, notches);
        Game.Step(60);
        // Positive notches zoom in to ZoomMin and negative ones out to ZoomMax; 30 is enough to
        // reach either limit.
        Assert.Equal(notches > 0 ? Controller.ZoomMin : Controller.ZoomMax, Eye.Node.Position.Y, 0.01f);
        AssertNear(ground, Controller.GetImpactsPointFromScreen(pointer), within: 0.1f);
    }

    [Fact]
    public void APinchStopsAtTheLimitTurnsBackAtOnceAndEndsInAPanWithoutAJump()
    {
        Press(new Vector2(540, 400));
        Press(new Vector2(540, 500), finger: 1);
        Move(new Vector2(540, 600), finger: 1);
        var zoomed = Eye.Node.Position;
        // The fingers go from 100 apart to 200, which already reaches the limit, as the next move
        // shows by changing nothing.
        Assert.True(zoomed.Y < 460);

        Move(new Vector2(540, 1500), finger: 1);
        Assert.Equal(zoomed, Eye.Node.Position);
        // Closing the gap from 1100 to 1080 must zoom out at once. The stretch beyond the limit is
        // not stored up to be undone first.
        Move(new Vector2(540, 1480), finger: 1);
        Assert.True(Eye.Node.Position.Y > zoomed.Y);

        var lifted = Eye.Node.Position;
        // The second finger is still down and takes over as a pan, which must start from where the
        // camera is.
        Input.QueueRelease(new Vector2(540, 400));
        Game.Step(3);
        AssertNear(lifted, Eye.Node.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.05f)]
    public void AFlightBringsItsTargetToTheFocusPointAndReplacesAnEarlierOne(float notch)
    {
        var target = new Vector3(40, 0, -18);
        Controller.NotchOffset = notch;
        Controller.MoveCameraOnPosition(new Vector3(-60, 0, 60));
        // The first flight is still under way when the second replaces it. The new one counts from
        // its own start and ends between 50 and 62 frames later.
        Game.Step(20);
        var flight = Controller.MoveCameraOnPosition(target);
        Game.Step(50);
        Assert.False(flight.IsDone);
        Game.Step(12);
        Assert.True(flight.IsDone);
        // The notch lowers the focus point: 0.05 gives 0.725 - 0.05 = 0.675. Depth is set to 0 as
        // only the place on the screen matters.
        AssertNear(new Vector3(0.5f, 0.725f - notch, 0), Eye.WorldToViewportPoint(target) with { Z = 0 }, within: 0.001f);
    }

    private void Press(Vector2 point, int finger = 0)
    {
        Input.QueuePress(point, finger);
        Game.Step();
    }

    private void Move(Vector2 point, int finger = 0)
    {
        Input.QueueMove(point, finger);
        Game.Step();
    }
}
