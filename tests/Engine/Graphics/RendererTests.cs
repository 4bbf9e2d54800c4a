/*
 * Checks what renderers report for drawing: the surface of each slot, the list of enabled
 * renderers, the points of a trail and the pose left by a motion clip. Surface tests set property
 * blocks and read SlotSurface; the trail and clip tests need the host to run, because their
 * results build up over time.
 */
namespace Korvane.Tests;

public sealed class RendererTests : EngineTest
{
    [Fact]
    public void A_slots_block_wins_over_the_renderers_and_a_faded_colour_blends()
    {
        // Six indices in two slots, so slot 2 has no block.
        var renderer = Spawn(new MeshRenderer { mesh = new Mesh(new Vector3[6], new Vector3[6], new uint[6], [3, 6]) });
        renderer.Block.SetColor(MaterialProperty.Id("_BaseColor"), Color.Black);
        renderer.SlotBlock(1)!.SetColor(MaterialProperty.Id("_BaseColor"), Color.White.WithAlpha(0.5f));

        Assert.Equal((Color.Black.ToVector(), Blending.Opaque), (renderer.SlotSurface(0).Tint, renderer.SlotSurface(0).Blending));
        // Slot 1's own white at half alpha replaces the renderer's opaque black, and the alpha
        // below one is what selects blending.
        Assert.Equal(Blending.Alpha, renderer.SlotSurface(1).Blending);
        Assert.Null(renderer.SlotBlock(2));
    }

    [Fact]
    public void Emission_needs_its_keyword_which_stays_with_one_renderer()
    {
        MeshRenderer hot = Spawn(new MeshRenderer()), cold = Spawn(new MeshRenderer());
        hot.Block.SetColor(MaterialProperty.EmissionColor, Color.White);
        cold.Block.CopyFrom(hot.Block);
        hot.EnableKeyword("_EMISSION");

        Assert.Equal(Vector3.One, hot.SlotSurface(0).Emission);
        // Copying the block brings the colour across but not the keyword, so this renderer stays
        // dark.
        Assert.Equal(Vector3.Zero, cold.SlotSurface(0).Emission);
    }

    [Fact]
    public void Only_enabled_renderers_are_listed()
    {
        Renderer[] all = [Spawn(new MeshRenderer()), Spawn(new Trail()), Spawn(new MeshRenderer())];
        all[0].Enabled = false;
        all[2].sceneObject.SetActive(false);
        // A disabled component and an inactive object both drop out, leaving the trail.
        Assert.Equal([all[1]], Renderer.All.ToArray());
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(3f)]
    public void A_trail_is_as_long_as_its_time_and_starts_afresh_when_cleared(float time)
    {
        var trail = Spawn(new Trail { time = time });
        for (var frame = 0; frame < 300; frame++)
        {
            trail.transform.Position += Vector3.Right;
            Host.Step();
        }

        // The last point is the oldest. At one unit a frame and 60 frames a second, a time of 0.2
        // s reaches back 12 units, from 300 to 288.
        Assert.Equal(300 - time * 60, trail.Point(trail.PointCount - 1).Position.X, tolerance: 0.05f);
        trail.Clear();
        trail.transform.Position = Vector3.Zero;
        Host.Step(2);
        // Any point kept from before the clearing would lie far out along X.
        Assert.Equal(Vector3.Zero, trail.Point(trail.PointCount - 1).Position);
    }

    [Fact]
    public void A_clip_moves_its_target_from_the_pose_at_rest_and_ends_there()
    {
        var gun = new SceneObject("Gun");
        var barrel = gun.Child("Barrel", Vector3.Up).transform;
        var recoil = new MotionTrack("Barrel", MotionChannel.Position, (0, default), (0.1f, Vector3.Back), (0.3f, default));
        var player = gun.Add(new MotionPlayer { clip = new MotionClip(recoil) });
        gun.Spawn();

        player.Play();
        Host.Run(0.1f);
        // Keys are offsets from the rest pose: at 0.1 s the barrel is one unit back.
        Assert.Equal(-1, barrel.LocalPosition.Z, tolerance: 0.01f);
        Host.Run(0.25f);
        // By now 0.35 s have passed, beyond the last key at 0.3 s.
        Assert.Equal((Vector3.Up, false), (barrel.LocalPosition, player.IsPlaying));
    }
}
