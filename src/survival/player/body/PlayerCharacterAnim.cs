/*
 * Feeds the animator along two routes. Lasting states are polled from the character on each frame
 * and written as parameters, while momentary events from the inventory, crafting, combat and the
 * character itself arrive through handlers subscribed at start and end in a trigger. Both routes
 * use the animator looked up among the children at creation.
 */
namespace Thornvale;

/// <summary>
/// Drives the player's animator from its state: flags for what it is doing, the direction of its walk against its
/// facing, and triggers for what happens to it. The names are settings, so the model decides what each looks like.
/// </summary>
public class PlayerCharacterAnim : PlayerCharacterCompanion
{
    public string move_anim = "Move";
    public string move_side_x = "MoveX";
    public string move_side_z = "MoveZ";
    public string attack_anim = "Attack";
    /// <summary>
    /// Names a number that scales playback, not a trigger; it is written just before the attack
    /// trigger.
    /// </summary>
    public string attack_speed = "AttackSpeed";
    public string take_anim = "Take";
    public string craft_anim = "Craft";
    public string build_anim = "Build";
    public string damaged_anim = "Damaged";
    public string death_anim = "Death";
    public string sleep_anim = "Sleep";
    public string fish_anim = "Fish";
    public string dig_anim = "Dig";
    public string water_anim = "Water";
    public string hoe_anim = "Hoe";
    public string ride_anim = "Ride";
    public string swim_anim = "Swim";
    public string climb_anim = "Climb";

    public Animator? animator;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Owner.InChildren<Animator>();
        // With no animator there is nothing to drive, and the frame update dereferences it
        // unchecked.
        if (animator == null)
            Enabled = false;
    }

    protected override void OnStart()
    {
        // Each companion is optional, so a player without one merely lacks its triggers.
        if (character.Inventory is { } inventory)
            inventory.onTakeItem += _ => Fire(take_anim);
        if (character.Crafting is { } craft)
            craft.onBuild += _ => Fire(build_anim);
        if (character.Combat is { } combat)
        {
            combat.onAttack += OnAttack;
            combat.onDamaged += () => Fire(damaged_anim);
            combat.onDeath += () => Fire(death_anim);
        }
        character.onTriggerAnim += (anim, _) => Fire(anim);
    }

    protected override void OnFrame()
    {
        var game = TheGame.Get();
        bool frozen = game.Exists() && game.IsPausedByPlayer();
        // A pause by the player stops the animator in mid-pose, and the parameters keep their last
        // values until it ends.
        animator!.Enabled = !frozen;
        if (frozen)
            return;

        // A pause by script leaves the animator running but clears walking and crafting, so the
        // player doesn't walk on the spot.
        bool scripted = game.Exists() && game.IsPausedByScript();
        animator.Set(move_anim, !scripted && character.IsMoving());
        animator.Set(craft_anim, !scripted && character.Crafting?.IsCrafting() == true);
        animator.Set(sleep_anim, character.IsSleeping());
        animator.Set(fish_anim, character.IsFishing());
        animator.Set(ride_anim, character.IsRiding());
        animator.Set(swim_anim, character.IsSwimming());
        animator.Set(climb_anim, character.IsClimbing());

        var move = character.GetMoveNormalized();
        // The angle is measured from the facing, so a move of length 1 straight ahead gives 0 and
        // 1, at 90 degrees 1 and 0, and backwards 0 and -1.
        float angle = Vector3.SignedAngle(character.GetFacing(), move, Vector3.Up) * Maths.DegreesToRadians;
        animator.Set(move_side_x, MathF.Sin(angle) * move.Length());
        animator.Set(move_side_z, MathF.Cos(angle) * move.Length());
    }

    void OnAttack(Destructible? target, bool ranged)
    {
        string anim = attack_anim;
        if (character.Inventory?.GetEquippedWeaponMesh() is { } weapon)
        {
            string named = ranged ? weapon.attack_ranged_anim : weapon.attack_melee_anim;
            // A weapon that names no animation for this kind of attack keeps the default trigger.
            if (!string.IsNullOrEmpty(named))
                anim = named;
        }
        animator!.Set(attack_speed, character.Combat?.GetAttackAnimSpeed() ?? 1);
        Fire(anim);
    }

    void Fire(string trigger)
    {
        // An empty name switches that trigger off.
        if (!string.IsNullOrEmpty(trigger))
            animator!.Fire(trigger);
    }
}
