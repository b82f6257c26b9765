/*
 * Checks which components are told of a contact, how often and in what order. An Ear writes down
 * each notice it gets, and a test compares the whole line of words after moving, resizing or
 * switching entities between steps. A new trigger contact gives "enter" and "stay" in the same
 * step, which the expected strings count on.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>Who hears of a touch, and when.</summary>
public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void Both_sides_and_a_childs_body_hear_a_trigger_begin_last_and_end()
    {
        Ear own = new(),
            body = new(),
            other = new();
        var carrier = At(0, 0, new Body(), body);
        var area = carrier.AddChild("Area", child => child.Add(own)).Add(Area());
        var visitor = At(3, 0, Ball(), other);
        Step();
        // The gap between centres is 3, so the area now reaches the visitor without either having
        // moved.
        area.Radius = 3;
        Step(2);
        visitor.Position = new Vector2(9, 0);
        Step(2);

        Assert.All([own, body, other], ear => Assert.Equal("enter stay stay exit", ear.Heard));
    }

    [Fact]
    public void Switching_off_ends_a_contact_for_the_side_that_stays_and_reuse_begins_a_new_one()
    {
        Ear stays = new(),
            leaves = new();
        At(0, 0, Area(), stays);
        var visitor = At(0, 0, Ball(), leaves);
        Step();
        visitor.SetActive(false);
        visitor.SetActive(true);
        Step();

        Assert.Equal("enter stay exit enter stay", stays.Heard);
        // The side that was switched off gets no "exit"; its record goes straight on to the next
        // "enter".
        Assert.Equal("enter stay enter stay", leaves.Heard);
    }

    [Fact]
    public void A_shot_that_ends_at_its_first_victim_hears_of_no_second()
    {
        var shot = new Ear();
        // The shot goes off inside its own notice, while the second victim overlaps it in the same
        // step. Neither a "stay" nor a second "enter" may follow.
        shot.Entered = () => shot.Entity.SetActive(false);
        At(0, 0, Area(), shot);
        Ear[] victims = [new(), new()];
        foreach (var victim in victims)
            At(0, 0, Ball(), victim, new Body { IsKinematic = true });
        Step(2);

        Assert.Equal("enter", shot.Heard);
        Assert.Single(victims, victim => victim.Heard.Contains("enter"));
    }

    [Theory]
    [InlineData(0.7f, "enter stay exit")]
    [InlineData(30, "")]
    public void A_fast_trigger_is_swept_through_a_wall_but_a_jump_is_not(float reach, string heard)
    {
        At(0, 0, Fence());
        var ear = new Ear();
        var shot = At(-reach, 0, Area(0.1f), ear);
        // This step lets the engine see the shot at its starting place, so the move that follows
        // has a beginning to sweep from. At 0.7 the shot touches the wall at neither end; a move
        // of 60 counts as a jump.
        Step();
        shot.Position = new Vector2(reach, 0);
        Step(3);

        Assert.Equal(heard, ear.Heard);
    }

    [Fact]
    public void Solids_hear_once_that_they_touch_and_a_change_of_layer_parts_them()
    {
        Physics.Matrix = new LayerMatrix().Meet(Red, Red);
        var ear = new Ear();
        var walker = At(-1, 0, Ball(), new Body(), ear);
        walker.Layer = At(0, 0, Fence()).Layer = Red;
        for (var frame = 0; frame < 40; frame++)
        {
            // By now the walker has been pressing on the wall for many frames with one notice. On
            // a layer that does not meet Red it walks on, 20 times 0.1, and ends beyond x = 1.
            if (frame == 20)
                walker.Layer = Blue;
            walker.Require<Body>().MovePosition(walker.Position + new Vector2(0.1f, 0));
            Step();
        }

        Assert.Equal("collide", ear.Heard);
        Assert.True(walker.Position.X > 1);
    }

    private sealed class Ear : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter
    {
        private readonly List<string> notices = [];

        public Action? Entered { get; set; }
        public string Heard => string.Join(' ', notices);

        public void OnTriggerEnter(Collider other)
        {
            // Noted before the callback runs, so the word is kept even if the callback switches
            // the entity off.
            notices.Add("enter");
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider other) => notices.Add("stay");

        public void OnTriggerExit(Collider other) => notices.Add("exit");

        public void OnCollisionEnter(Collider other) => notices.Add("collide");
    }
}
