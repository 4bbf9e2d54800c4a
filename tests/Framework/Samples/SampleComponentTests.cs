/*
 * Checks two sample components in a running world: the order in which a runway lays its tiles, and
 * how far a mover gets on a diagonal.
 */
namespace Korvane.Tests;

public sealed class SampleComponentTests : EngineTest
{
    [Theory]
    [InlineData("AB", "ABAB|BABA")]
    [InlineData("A", "AA")]
    [InlineData("", "")]
    public void The_runway_alternates_its_tiles_if_it_can(string tiles, string expected)
    {
        Spawn(new PoolManager());
        // Each letter names a template, so the names read along Z spell the runway; either letter
        // may come first.
        Spawn(new Move { starTiles = 4, Tiles = [.. tiles.Select(name => new Template($"{name}", root => root.Add<Tile>()))] });
        Host.Step(2);
        var laid = Scenes.FindAll<Tile>().OrderBy(tile => tile.transform.Position.Z).Select(tile => tile.Name);
        Assert.Contains(string.Concat(laid), expected.Split('|'));
    }

    [Fact]
    public void The_mover_is_no_faster_on_a_diagonal()
    {
        App.IsDebug = true;
        Spawn(new Camera()).transform.Position = new Vector3(0, 10, 0);
        var mover = Spawn(new RigidBody { IsKinematic = true }).sceneObject.Add<Controller>();
        Host.Input.HeldKeys = Key.D | Key.W;
        Host.Run(1);
        Host.Input.HeldKeys = Key.None;
        Host.Run(0.5f);
        // One second at speed 6 should end near (4.24, 0, 4.24); adding both axes at full speed
        // would reach (6, 0, 6). The half second without keys would expose a mover that doesn't
        // stop.
        Assert.InRange(Vector3.Distance(mover.transform.Position, new Vector3(1, 0, 1).Normalized * 6), 0, 0.2f);
    }

    private sealed class Tile : Component;
}
