namespace Chatterpaws.App;

/// <summary>An animal that wanders around its home, flinches when it is bumped, and rests while nobody sees it.</summary>
public sealed class AnimalsAI : Component, IContactListener
{
    const float ProbeHeight = 10,
        ProbeLength = 50;
    const float StrollShare = 0.5f;

    /// <summary>What the animator is told during a stroll; a full walk is 1.</summary>
    const float StrollPace = 0.2f;
    const float SecondsDying = 5;

    public enum AIState
    {
        Idle,
        Move,
        Hit,
        Invisible,
        Death,
    }

    /// <summary>Its home.</summary>
    public required SceneObject Parent;

    /// <summary>The size of the rectangle around its home that it wanders in.</summary>
    public float MoveAreaX,
        MoveAreaZ;

    /// <summary>Units a second.</summary>
    public float MoveSpeed = 5;

    /// <summary>Whether it takes another of its skins each time it appears.</summary>
    public bool IsRandomSkin;
    public Material[] SkinList = [];
    public AudioClip? HitClip;

    /// <summary>Seconds between walks.</summary>
    public float MaxIdleTime = 8;

    /// <summary>Seconds out of view before it switches itself off.</summary>
    public float MaxInvisibleTime = 5;

    NavigationAgent Agent = null!;
    Animator Aniset = null!;
    SkinnedMeshRenderer? MeshRender;
    PlayerMoveController? PlaerMove;
    float IdleTime,
        DeathTime,
        InvisibleTime;

    public AIState CurrentState { get; private set; }

    public void EnterIdle()
    {
        IdleTime = 0;
        StandStill(AIState.Idle);
        Aniset.Fire("Idle");
    }

    public void EnterMove()
    {
        float x = Dice.Range(-MoveAreaX / 2, MoveAreaX / 2);
        float z = Dice.Range(-MoveAreaZ / 2, MoveAreaZ / 2);
        var above = Parent.Position + new Vector3(x, ProbeHeight, z);
        bool isLand =
            Physics.Raycast(above, Vector3.Down, out var ground, ProbeLength, LayerMask.Named("Default"))
            && ground.Collider.Owner.Tag == "Land";
        if (!isLand || !Agent.IsOnSurface)
        {
            EnterIdle();
            return;
        }

        bool strolls = Dice.Range(0, 2) == 0;
        (Agent.IsStopped, Agent.Destination) = (false, ground.Point);
        Agent.Speed = strolls ? MoveSpeed * StrollShare : MoveSpeed;
        Aniset.Set("MoveSpeed", strolls ? StrollPace : 1);
        CurrentState = AIState.Move;
    }

    public void EnterHit()
    {
        StandStill(AIState.Hit);
        Aniset.Fire("Hit");
        AudioManager.Instance?.PlaySound(HitClip);
    }

    public void EnterInvisible()
    {
        InvisibleTime = 0;
        StandStill(AIState.Invisible);
    }

    public void EnterDeath()
    {
        DeathTime = 0;
        StandStill(AIState.Death);
        Aniset.Fire("Death");
    }

    public void UpdateIdle()
    {
        if ((IdleTime += Clock.Delta) >= MaxIdleTime)
            EnterMove();
    }

    public void UpdateMove()
    {
        if (Agent.RemainingDistance <= Agent.StoppingDistance)
            EnterIdle();
    }

    public void UpdateHit()
    {
        // The flinch has not begun yet while its trigger waits or its fade runs.
        if (!Aniset.IsOn("Hit") && !Aniset.IsIn("Get_Hit") && Aniset.Next?.Name != "Get_Hit")
            EnterIdle();
    }

    public void UpdateInvisible()
    {
        if ((InvisibleTime += Clock.Delta) >= MaxInvisibleTime)
            Owner.SetActive(false);
    }

    public void UpdateDeath()
    {
        if ((DeathTime += Clock.Delta) >= SecondsDying)
            Owner.SetActive(false);
    }

    public void OnContactBegin(Contact contact)
    {
        if (!contact.Collider.IsPlayer || CurrentState == AIState.Death)
            return;
        // Asked at each bump, since the user may have changed animals.
        PlaerMove = contact.Collider.Owner.Get<PlayerMoveController>();
        if (PlaerMove.Exists() && PlaerMove.Enabled)
            EnterHit();
    }

    protected override void OnCreate()
    {
        (Agent, Aniset) = (Owner.Require<NavigationAgent>(), Owner.Require<Animator>());
        MeshRender = Owner.InChildren<SkinnedMeshRenderer>();
    }

    protected override void OnEnable()
    {
        EnterIdle();
        if (IsRandomSkin && SkinList.Length > 0 && MeshRender.Exists())
            MeshRender.Material = Dice.Pick(SkinList);
    }

    protected override void OnFrame()
    {
        switch (CurrentState)
        {
            case AIState.Idle:
                UpdateIdle();
                break;
            case AIState.Move:
                UpdateMove();
                break;
            case AIState.Hit:
                UpdateHit();
                break;
            case AIState.Invisible:
                UpdateInvisible();
                break;
        }
    }

    void StandStill(AIState state)
    {
        Agent.IsStopped = true;
        Aniset.Set("MoveSpeed", 0);
        CurrentState = state;
    }
}
