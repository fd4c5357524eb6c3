/*
 * Feeds raw key, text, mouse and focus events to the game's input, steps it, and checks what Input
 * and Tilt then report. Events are queued before a step and read after it, so the number of steps
 * in each test is part of what it checks.
 */
namespace Kablooey.Engine.Tests;

public sealed class KeyAndTiltTests : GameFixture
{
    [Fact]
    public void KeysThatCameWithinOneStepAreAllSeenAndInTheirOrderWithTheText()
    {
        Game.On(Phase.Input, () =>
        {
            foreach (var character in Input.Typed) Diary.Add($"{character}");
            Diary.AddRange(Enum.GetValues<Key>().Where(Input.KeyPressed).Select(key => $"{key}"));
        });
        Game.Input.Type('a');
        Tap(Key.Backspace);
        Game.Input.Type('b');
        Tap(Key.Left);
        Tap(Key.Left);
        // The handler writes text before keys, so Backspace and b in one step would come out as b
        // first. The expected order needs at least three steps: a with Backspace, b with Left,
        // then the second Left.
        Step(5);
        Expect("a, Backspace, b, Left, Left");
    }

    [Fact]
    public void LosingFocusLetsGoOfTheKeysAndTheButton()
    {
        Game.Input.PressKey(Key.Left);
        Game.Input.PressMouse(Screen.Centre);
        Step();
        Game.SetFocus(false);
        Step();
        Assert.False(Input.KeyHeld(Key.Left) || Input.PointerHeld);
    }

    [Theory]
    [InlineData(Key.Right, 1, 0)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.Down, 0, -1)]
    public void AKeyLeansGentlyThenFullyAndLetsGoToExactlyLevel(Key key, float x, float y)
    {
        Game.Input.PressKey(key);
        Step(3);
        Assert.InRange(Tilt.Lean.Length, 0.01, 0.15);
        Step(30);
        Assert.Equal(new(x, y), Tilt.Lean);
        Assert.Equal(1, Tilt.Acceleration.Length, 1e-4);

        Game.Input.ReleaseKey(key);
        Step(10);
        Assert.Equal(new(0, 0, -1), Tilt.Acceleration);
    }

    [Fact]
    public void NeitherARestingPointerNorAHeldKeyBecomesLevel()
    {
        var aside = Screen.Centre + (Tilt.MouseReach + 50, 0);
        Game.Input.MoveMouse(aside);
        Step();
        // Levelling drops the lean of a pointer at rest but does not move the centre. The later
        // move of 10 leaves it MouseReach + 40 from the middle, still past full reach, so the lean
        // is fully right again.
        Tilt.Level();
        Step(30);
        Assert.Equal(Vec2.Zero, Tilt.Lean);

        Game.Input.MoveMouse(aside - (10, 0));
        Step();
        Assert.Equal(Vec2.Right, Tilt.Lean);

        Game.Input.PressKey(Key.Left);
        Step(30);
        Tilt.Level();
        Step(30);
        Assert.Equal(Vec2.Left, Tilt.Lean);
    }

    private void Tap(Key key)
    {
        Game.Input.PressKey(key);
        Game.Input.ReleaseKey(key);
    }
}
