using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Core;

/// <summary>
/// A small busy scene stepped headless with its draw list: once it has settled, a frame allocates nothing. A walker
/// slides along a wall and reports its hits, a body rests in a trigger on the floor, a figure walks and idles by
/// turns through its animator, a routine waits, short routines are started without keeping their handles (some
/// stopped half-way), a particle system emits, and everything is drawn.
/// </summary>
public sealed class SteadyFrameAllocationTests
{
    [Fact]
    public void A_settled_frame_of_walking_touching_animating_waiting_and_drawing_allocates_nothing()
    {
        var world = new World();
        world.Time.FixedDeltaTime = 1f / 60f;
        var host = new HeadlessHost(world);
        var (walker, resting, pacer, blinker) = Build();
        host.StepFrames(600);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepFrames(300);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(walker.Hits > 0 && resting.Stays > 0 && pacer.Turns > 0 && blinker.Blinks > 0, "the scene stood still");
    }

    /// <summary>
    /// A body shuttles through a trigger and against a post, so trigger and collision pairs begin, stay and end
    /// every second, while a crowd of small boxes moves round seven places past a line of single ones and the
    /// trigger changes size by turns, which has the physics rebuild its grid: once settled, none of that allocates.
    /// </summary>
    [Fact]
    public void Contacts_beginning_and_ending_while_the_grid_is_rebuilt_allocate_nothing_once_settled()
    {
        var world = new World();
        world.Time.FixedDeltaTime = 1f / 60f;
        var host = new HeadlessHost(world) { RecordDraws = false };
        var crowd = new GameObject("Crowd");
        for (var i = 0; i < 6; i++)
            Solid($"Crowd{i}", new Vector3(20.2f + 0.6f * (i % 3), 0.5f, 20.2f + 0.6f * (i / 3)), new Vector3(0.4f, 0.4f, 0.4f)).Transform.SetParent(crowd.Transform, true);
        for (var i = 0; i < 40; i++) Solid($"Post{i}", new Vector3(-100f + 5f * i, 0.5f, 12f), Vector3.One);
        Solid("Stop", new Vector3(3.9f, 0.5f, 0f), Vector3.One);
        var pad = Solid("Pad", new Vector3(0f, 0.5f, 0f), new Vector3(1f, 1f, 1f)).GetComponent<BoxCollider>()!;
        pad.IsTrigger = true;
        var shuttle = new GameObject("Shuttle");
        shuttle.Transform.Position = new Vector3(0f, 0.5f, 0f);
        shuttle.AddComponent<SphereCollider>().Radius = 0.5f;
        shuttle.AddComponent<Rigidbody>().IsKinematic = true;
        var counter = shuttle.AddComponent<Shuttle>();
        counter.Pad = pad;
        counter.Crowd = crowd.Transform;
        host.StepFrames(600);

        var (enters, exits) = (counter.Enters, counter.Exits);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepFrames(600);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(counter.Enters - enters >= 8 && counter.Exits - exits >= 8, $"contacts {counter.Enters - enters} in, {counter.Exits - exits} out");
    }

    private static (Walker, Resting, Pacer, Blinker) Build()
    {
        var camera = new GameObject("Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 6f, -12f);
        camera.AddComponent<Camera>();
        new GameObject("Sun").AddComponent<Light>();
        Solid("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 30f));
        Solid("Wall", new Vector3(0f, 1f, 3f), new Vector3(30f, 2f, 1f));

        var walker = new GameObject("Walker");
        walker.Transform.Position = new Vector3(0f, 1.1f, 0f);
        walker.AddComponent<CharacterController>();
        var walking = walker.AddComponent<Walker>();

        var trigger = Solid("Pad", new Vector3(4f, 0.5f, -3f), new Vector3(2f, 1f, 2f));
        trigger.GetComponent<BoxCollider>()!.IsTrigger = true;
        var ball = new GameObject("Ball");
        ball.Transform.Position = new Vector3(4f, 0.5f, -3f);
        ball.AddComponent<SphereCollider>().Radius = 0.5f;
        ball.AddComponent<Rigidbody>().IsKinematic = true;
        ball.AddComponent<MeshRenderer>().Mesh = PrimitiveMesh.Sphere;
        var resting = ball.AddComponent<Resting>();

        var figure = new GameObject("Figure");
        foreach (var part in new[] { "Body", "LegL", "LegR", "ArmL", "ArmR" })
        {
            var limb = new GameObject(part);
            limb.Transform.SetParent(figure.Transform, false);
            limb.AddComponent<MeshRenderer>().Mesh = PrimitiveMesh.Capsule;
        }
        figure.AddComponent<Animator>().RuntimeAnimatorController = new AnimatorController()
            .AddParameter("State", AnimatorParameterType.Int)
            .AddState("Idle", ProceduralClips.Idle())
            .AddState("Walk", ProceduralClips.Walk())
            .AddTransition(null, "Walk", AnimatorCondition.IntEquals("State", 1))
            .AddTransition(null, "Idle", AnimatorCondition.IntEquals("State", 0));
        var pacer = figure.AddComponent<Pacer>();

        var sparks = new GameObject("Sparks").AddComponent<ParticleSystem>();
        sparks.MaxParticles = 50;
        sparks.RateOverTime = 40f;
        sparks.StartLifetime = 1f;
        sparks.Play();
        var blinker = new GameObject("Blinker").AddComponent<Blinker>();
        return (walking, resting, pacer, blinker);
    }

    private static GameObject Solid(string name, Vector3 position, Vector3 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.LocalScale = size;
        go.AddComponent<BoxCollider>();
        go.AddComponent<MeshRenderer>().Mesh = PrimitiveMesh.Box;
        return go;
    }

    /// <summary>Walks into the wall and back, falling onto the floor, counting the hits it is told of.</summary>
    private sealed class Walker : Behaviour
    {
        public int Hits;
        private CharacterController? controller;

        protected override void Start() => controller = GetComponent<CharacterController>();

        protected override void Update()
        {
            var ahead = (Time.FrameCount / 120) % 2 == 0 ? 1f : -1f;
            controller!.Move(new Vector3(0.5f, -1f, 3f * ahead) * Time.DeltaTime);
        }

        protected internal override void OnControllerColliderHit(ControllerColliderHit hit) => Hits++;
    }

    /// <summary>Counts the steps it stays in the trigger.</summary>
    private sealed class Resting : Behaviour
    {
        public int Stays;

        protected internal override void OnTriggerStay(Collider other) => Stays++;
    }

    /// <summary>Switches the figure between walking and idling every half second, from a routine with one kept wait.</summary>
    private sealed class Pacer : Behaviour
    {
        public int Turns;

        protected override void Start() => StartCoroutine(Pace());

        private IEnumerator Pace()
        {
            var animator = GetComponent<Animator>()!;
            var wait = new WaitForSeconds(0.5f);
            while (true)
            {
                yield return wait;
                animator.SetInteger("State", ++Turns % 2);
            }
        }
    }

    /// <summary>Every 20 frames starts a short routine and drops its handle; every 60 it stops its routines half-way.</summary>
    private sealed class Blinker : Behaviour
    {
        public int Blinks;
        private readonly Blink blink = new();

        protected override void Update()
        {
            if (Time.FrameCount % 20 == 0) RunCoroutine(blink.Again(this));
            if (Time.FrameCount % 60 == 3) StopAllCoroutines();
        }

        /// <summary>A kept body: a nested step of one frame, a kept wait, then a count.</summary>
        private sealed class Blink : IEnumerator
        {
            private readonly WaitForSeconds wait = new(0.1f);
            private readonly OneFrame nested = new();
            private Blinker? owner;
            private int state;

            public Blink Again(Blinker by)
            {
                owner = by;
                state = 0;
                Current = null;
                return this;
            }

            public object? Current { get; private set; }

            public bool MoveNext()
            {
                switch (++state)
                {
                    case 1: Current = nested.Again(); return true;
                    case 2: Current = wait; return true;
                    default:
                        owner!.Blinks++;
                        Current = null;
                        return false;
                }
            }

            public void Reset() => throw new NotSupportedException();
        }

        private sealed class OneFrame : IEnumerator
        {
            private bool stepped;

            public OneFrame Again()
            {
                stepped = false;
                return this;
            }

            public object? Current => null;

            public bool MoveNext() => !stepped && (stepped = true);

            public void Reset() => throw new NotSupportedException();
        }
    }

    /// <summary>
    /// Swings its object along x through the pad and against the stop, counting the contacts that begin and end;
    /// now and then moves the crowd on to the next of seven places and resizes the pad.
    /// </summary>
    private sealed class Shuttle : Behaviour
    {
        public int Enters;
        public int Exits;
        public BoxCollider? Pad;
        public Transform? Crowd;

        protected override void FixedUpdate()
        {
            Transform.Position = new Vector3(3.5f * MathF.Sin(Time.FixedTime * 4f), 0.5f, 0f);
            if (Time.FrameCount % 45 == 0) Pad!.Size = Pad.Size.X > 1f ? Vector3.One : new Vector3(1.2f, 1f, 1.2f);
            if (Time.FrameCount % 15 == 0) Crowd!.Position = new Vector3(-8f * (Time.FrameCount / 15 % 7), 0f, 0f);
        }

        protected internal override void OnTriggerEnter(Collider other) => Enters++;
        protected internal override void OnTriggerExit(Collider other) => Exits++;
        protected internal override void OnCollisionEnter(Collision collision) => Enters++;
        protected internal override void OnCollisionExit(Collision collision) => Exits++;
    }
}
