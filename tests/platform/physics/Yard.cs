/*
 * Gives physics tests a running game with an empty scene, helpers to build and step it, and a
 * component that records touches. The game starts before the body of a derived constructor runs,
 * so objects can be made there. xUnit creates the class anew for each test and disposes of it
 * afterwards, so no scene carries over.
 */
namespace Chatterpaws.Platform.Tests;

/// <summary>An empty scene, and the few things that physics tests put in it.</summary>
public abstract class Yard : IDisposable
{
    protected Headless Game { get; } = Headless.Start(_ => { });

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A box of one kind of collider or another, so that each behaviour is tried on all three.</summary>
    protected static SceneObject Block(Vector3 centre, Vector3 size, Made of = Made.Box, Vector3 angles = default)
    {
        var block = new SceneObject("Block") { Position = centre, Angles = angles };
        if (of == Made.Box)
            return block.Box(size);
        // The mesh is a unit box, so the object's scale has to carry the size; only the plain box
        // takes its size directly.
        block.LocalScale = size;
        return block.MeshShape(NavigationSource.Box(default, Vector3.One).Mesh, convex: of == Made.Hull);
    }

    /// <summary>
    /// The top lies at y = 0, so a height above the floor is simply y.
    /// </summary>
    protected static SceneObject Floor(Made of = Made.Box) => Block(new(0, -0.5f, 0), new(200, 1, 200), of);

    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but got {actual}.");

    /// <summary>
    /// The action runs before the engine's step, so an assertion inside it sees the result of its
    /// own move but not yet of that step.
    /// </summary>
    protected static void Steps(int count, Action? beforeEach = null)
    {
        for (int i = 0; i < count; i++)
        {
            beforeEach?.Invoke();
            Engine.Step(Clock.PhysicsStep);
        }
    }

    public enum Made
    {
        Box,
        Hull,
        Triangles,
    }

    /// <summary>
    /// Stays and controller hits are kept out of Heard, so that tests can compare Heard as a short,
    /// exact list.
    /// </summary>
    protected sealed class Witness : Component, ITriggerListener, IContactListener, IControllerListener
    {
        public List<string> Heard { get; } = [];
        public List<Contact> Contacts { get; } = [];
        public Action<Collider>? OnEnter { get; init; }
        public int Stays { get; private set; }
        public List<Collider> Hits { get; } = [];

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.Owner.Name}");
            // Runs after the entry is written down, so the record holds even if the action
            // destroys this object.
            OnEnter?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");

        public void OnContactBegin(Contact contact)
        {
            Heard.Add($"begin {contact.Collider.Owner.Name}");
            Contacts.Add(contact);
        }

        public void OnContactEnd(Collider other) => Heard.Add($"end {other.Owner.Name}");

        public void OnControllerHit(Contact hit) => Hits.Add(hit.Collider);
    }
}
