/*
 * Checks which contacts, rays and overlaps the physics reports. Ear components collect the
 * callbacks while frames run the steps, and the tests compare what was heard. Queries are called
 * directly and need no step in between.
 */
namespace Corvane.Engine.Tests;

public sealed class ContactTests : PhysicsTest
{
    /// <summary>
    /// The capsule's radius is 0.5 and the trigger is 0.02 thick, so at five units a step no step
    /// ends with them overlapping. For example, the racer stands at 10 and then at 15 around 12.3;
    /// only a check of the way between finds the touch.
    /// </summary>
    [Theory]
    [InlineData(300, 0)]
    [InlineData(0, -300)]
    public void A_thin_trigger_is_met_at_five_units_a_step_whichever_side_moves(float racerSpeed, float triggerSpeed)
    {
        Ear trigger = Box(new(0, 0, 12.3f), new(10, 10, 0.02f), isTrigger: true).Object.Add<Ear>();
        Ear racer = Racer(Vector3.Zero, new(0, 0, racerSpeed)).Object.Add<Ear>();

        for (int step = 0; step < 10; step++)
        {
            Frames();
            trigger.Object.Position += new Vector3(0, 0, triggerSpeed / 60);
        }

        Assert.Equal(["enter", "exit"], racer.Heard);
        Assert.Equal(["enter", "exit"], trigger.Heard);
    }

    [Fact]
    public void A_teleport_crosses_nothing_and_switching_off_ends_a_touch()
    {
        BoxCollider trigger = Box(new(0, 0, 3), Vector3.One, isTrigger: true);
        Ear racer = Racer(Vector3.Zero).Object.Add<Ear>();
        Frames();

        // Setting the position of a body is a jump, not a movement, so the trigger at 3 is not met
        // on the way to 6.
        racer.Object.Position = new(0, 0, 6);
        Frames();
        Assert.Empty(racer.Heard);

        racer.Object.Position = new(0, 0, 3);
        Frames(2);
        trigger.Object.Destroy();
        Frames(2);
        Assert.Equal(["enter", "stay", "stay", "exit"], racer.Heard);
    }

    [Fact]
    public void Both_sides_hear_a_collision_once_from_their_own_point_of_view()
    {
        Ear wall = Box(new(0, 0, 3), new(10, 10, 1)).Object.Add<Ear>();
        Ear racer = Racer(Vector3.Zero, new(0, 0, 30)).Object.Add<Ear>();

        Seconds(1);

        // The wall is 1 thick around z = 3, so its near face is at 2.5. Single also shows that
        // pressing on for the rest of the second adds no further enter.
        Assert.Equal(2.5f, Assert.Single(wall.Hits).Point.Z, 0.01f);
        AssertNear(Vec.Back, Assert.Single(racer.Hits).Normal);
        AssertNear(Vec.Forward, wall.Hits[0].Normal);
        AssertNear(new(0, 0, 30), wall.Hits[0].RelativeVelocity);
    }

    [Fact]
    public void Rays_skip_triggers_and_what_they_start_in_and_see_a_moved_parent_at_once()
    {
        Racer(new(0, 10, 0));
        Box(new(0, 10, 0), new(3, 3, 3));
        Box(new(0, 6, 0), Vector3.One, isTrigger: true);
        BoxCollider liquid = Box(new(0, 3, 0), Vector3.One, layer: Layers.Liquid);
        BoxCollider floor = Floor();
        SceneObject parent = Spawn();
        floor.Object.SetParent(parent);

        var hits = new RayHit[4];
        Assert.Equal(2, Physics.RaycastAll(new(0, 10, 0), Vec.Down, hits));
        // The ray starts inside the racer and the large box and passes the trigger at 6, which
        // leaves the liquid and the floor, nearest first; unused entries stay null.
        Assert.Equal([liquid, floor, null, null], hits.Select(hit => hit.Collider));

        parent.Position = new(0, -7, 0);
        // No frame runs after the parent moves, so the query itself must see the new place.
        Assert.True(Physics.SphereCast(new(10, 10_000, 0), 2.7f, Vec.Down, out RayHit cast));
        AssertNear(new(10, -7, 0), cast.Point);

        List<Collider> found = [];
        // The sphere spans heights 3 to 7: it touches the trigger, which is skipped, and the
        // liquid, whose top is at 3.5.
        Physics.OverlapSphere(new(0, 5, 0), 2, found);
        Assert.Equal([liquid], found);
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public List<Contact> Hits { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");

        protected override void OnTriggerStay(Collider other) => Heard.Add("stay");

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

        protected override void OnCollisionEnter(in Contact contact) => Hits.Add(contact);
    }
}
