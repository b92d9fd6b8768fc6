namespace Thornvale;

// Taking damage, dying, and what is left behind.
public partial class Destructible
{
    const float LootDistanceMin = 0.5f;
    const float LootDistanceMax = 1;

    /// <summary>How far from where it fell loot looks for floor to lie on, in units.</summary>
    const float LootFloorReach = 2.5f;

    /// <summary>A place this near the floor walked on is on it, in units; so many places are tried.</summary>
    const float LootOnFloor = 0.3f;
    const int LootTries = 6;

    /// <summary>Loot is let go this far above the floor, in units, and settles onto it.</summary>
    const float LootSettle = 0.2f;

    /// <summary>The floor that walkers use.</summary>
    const int WalkableArea = 1;

    // Seconds that a struck object shakes.
    const float HitShakeTime = 0.2f;

    public void TakeDamage(Character attacker, int damage)
    {
        if (dead)
            return;
        ApplyDamage(damage);
        onDamagedByCharacter?.Invoke(attacker);
        KillIfDown();
    }

    public void TakeDamage(PlayerCharacter attacker, int damage)
    {
        if (dead)
            return;
        ApplyDamage(damage);
        onDamagedByPlayer?.Invoke(attacker);
        KillIfDown();
    }

    public void TakeDamage(int damage)
    {
        if (dead)
            return;
        ApplyDamage(damage);
        KillIfDown();
    }

    public void Heal(int value)
    {
        if (dead)
            return;
        hp = Math.Min(hp + value, max_hp);
        PlayerData.Get().SetCustomInt(GetHpUID(), hp);
    }

    /// <summary>Every hit costs at least one point, whatever the armour.</summary>
    void ApplyDamage(int damage)
    {
        hp -= Math.Max(damage - armor, 1);
        PlayerData.Get().SetCustomInt(GetHpUID(), hp);
        if (shake_on_hit)
            ShakeFX(1, HitShakeTime);
        PlayEffect(hit_fx, hit_sound);
        onDamaged?.Invoke();
    }

    void KillIfDown()
    {
        if (hp <= 0)
            Kill();
    }

    /// <summary>Dies with its loot, experience, storage and effects.</summary>
    public void Kill()
    {
        if (dead)
            return;

        SpawnLoots();
        foreach (var player in PlayerCharacter.GetAll())
            player.Data.GainXP(xp);
        DropStorage(GetUID(), Owner.Position);
        PlayEffect(death_fx, death_sound);
        KillNoLoot();
    }

    /// <summary>Dies quietly: nothing is dropped or given, but listeners still hear of it.</summary>
    public void KillNoLoot()
    {
        if (dead)
            return;
        hp = 0;
        dead = true;
        foreach (var collider in colliders)
            if (collider.Exists())
                collider.Enabled = false;

        var record = PlayerData.Get();
        if (HasUID())
        {
            record.RemoveObject(GetUID());
            record.RemoveSpawnedObject(GetUID());
            record.RemoveCustomInt(GetHpUID());
        }
        onDeath?.Invoke();

        if (select.Exists())
            select.Destroy(destroy_delay);
        else
            Owner.Destroy(destroy_delay);
    }

    /// <summary>Kills it after <paramref name="delay"/> scaled seconds, unless it is dead or gone by then.</summary>
    public void KillIn(float delay) => StartRoutine(KillLater(delay));

    IEnumerator<Wait> KillLater(float delay)
    {
        yield return Wait.Seconds(delay);
        Kill();
    }

    /// <summary>Rolls every loot entry once, without dying.</summary>
    public void SpawnLoots()
    {
        foreach (var loot in loots)
            SpawnLoot(loot, 1);
    }

    void SpawnLoot(SData? item, int quantity)
    {
        if (item == null || quantity <= 0)
            return;
        var pos = LootPosition(Owner.Position);
        switch (item)
        {
            case ItemData data when data.CanBeDropped():
                Item.Create(data, pos, quantity);
                break;
            case ConstructionData construction:
                Construction.Create(construction, pos);
                break;
            case PlantData plant:
                Plant.Create(plant, pos, 0);
                break;
            case SpawnData spawn:
                Spawnable.Create(spawn, pos);
                break;
            case LootData loot when Dice.Value <= loot.probability:
                SpawnLoot(loot.item, loot.quantity);
                break;
        }
    }

    /// <summary>
    /// Lays out round <paramref name="pos"/> what the storage under <paramref name="uid"/> held, keeping each stack's
    /// durability and id, and forgets its record, as its owner is gone for good. What never had a storage is given none.
    /// </summary>
    public static void DropStorage(string uid, Vector3 pos)
    {
        var record = PlayerData.Get();
        if (!record.HasInventory(uid) || record.GetInventory(InventoryType.Storage, uid) is not { } storage)
            return;
        foreach (var (_, stack) in storage.items)
        {
            if (stack.quantity <= 0 || stack.GetItem() is not { } data || !data.CanBeDropped())
                continue;
            string stack_uid = string.IsNullOrEmpty(stack.uid) ? UniqueID.GenerateUniqueID() : stack.uid;
            Item.Create(data, LootPosition(pos), stack.quantity, stack.durability, stack_uid);
        }
        storage.items.Clear();
        record.RemoveInventory(uid);
    }

    /// <summary>
    /// A point a little way round <paramref name="center"/>, where what falls there can be seen and picked up: on the
    /// walkable floor, rather than in a wall, up a bank or under the foot of a rock. A few ways round are tried, and
    /// then the floor nearest the first. Where no floor is laid near it stays where it fell.
    /// </summary>
    internal static Vector3 LootPosition(Vector3 center)
    {
        Vector3? nearest_first = null;
        Vector3? open_first = null;
        for (int tries = 0; tries < LootTries; tries++)
        {
            float distance = Dice.Range(LootDistanceMin, LootDistanceMax);
            float angle = Dice.Range(0, MathF.Tau);
            var fell = center + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * distance;
            if (Navigation.Nearest(fell, LootFloorReach, WalkableArea) is not { } floor)
                return (open_first ?? nearest_first) is { } known ? known + Vector3.Up * LootSettle : fell;
            nearest_first ??= floor;
            // The floor runs on under the low branches of a bush, where nothing lying there is seen or reached.
            if (!Covered(floor))
                open_first ??= floor;
            // Just above the floor, to settle onto it.
            var lying = fell with
            {
                Y = floor.Y,
            };
            if ((floor - fell).Flat.Length() < LootOnFloor && !Covered(lying))
                return lying + Vector3.Up * LootSettle;
        }
        return (open_first ?? OpenFloorAround(center) ?? nearest_first!.Value) + Vector3.Up * LootSettle;
    }

    /// <summary>Ways round looked at in each ring, farther and farther out, when every place tried was covered.</summary>
    const int LootRingWays = 8;

    /// <summary>The first open floor in rings farther and farther round <paramref name="center"/>, if any.</summary>
    static Vector3? OpenFloorAround(Vector3 center)
    {
        for (float distance = LootDistanceMax; distance <= LootFloorReach; distance += LootOnFloor * 2)
        for (int way = 0; way < LootRingWays; way++)
        {
            float angle = way * MathF.Tau / LootRingWays;
            var fell = center + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * distance;
            if (Navigation.Nearest(fell, LootOnFloor, WalkableArea) is { } floor && !Covered(floor))
                return floor;
        }
        return null;
    }

    /// <summary>How high over the floor a solid thing stands over loot, in units, and hides it.</summary>
    const float LootHeadroom = 4;

    /// <summary>Something solid stands over the floor at <paramref name="floor"/>: walkers and loot aside, as they move.</summary>
    static bool Covered(Vector3 floor)
    {
        foreach (
            var hit in Physics.RaycastAll(
                new Ray(floor + Vector3.Up * LootHeadroom, Vector3.Down),
                LootHeadroom,
                triggers: false
            )
        )
        {
            var owner = hit.Collider.Owner;
            if (hit.Point.Y < floor.Y + LootOnFloor / 2)
                continue;
            if (owner.InParents<Character>() != null || owner.InParents<PlayerCharacter>() != null)
                continue;
            if (owner.InParents<Item>() != null)
                continue;
            return true;
        }
        return false;
    }
}
