namespace Chatterpaws.Runner;

/// <summary>Fills an obstacle group, one row of three lanes after another.</summary>
public sealed class ObjectGroupCreator : Component
{
    const int RandomOffsets = 15;
    const float EndMargin = 10;

    /// <summary>Draws the objects and their offsets instead of using the ones given.</summary>
    public bool isRandomized = true;

    /// <summary>For each stage, the three lanes' entries in the <see cref="ObjectContainer"/> (0 is empty) and their height.</summary>
    public Vector4[] Objects = [];

    /// <summary>For each stage, the three lanes' local z.</summary>
    public Vector3[] offSetZ = [];

    /// <summary>Marks the far end.</summary>
    public SceneObject? End;

    public SceneObject? Lane1,
        Lane2,
        Lane3;
    public int Stage,
        blockerCount,
        destroyedBlockerCount;

    protected override void OnStart()
    {
        if (offSetZ.Length != Objects.Length)
            Log.Info($"ObjectGroupCreator of {Owner.Name}: is not equal:must be equal");

        int stages = Math.Min(offSetZ.Length, Objects.Length);
        while (Stage < stages && BuildStage() && Stage < stages - 1)
            (Lane1, Lane2, Lane3, Stage, blockerCount) = (null, null, null, Stage + 1, 0);
    }

    public void checkBlockers(SceneObject?[] objects)
    {
        foreach (var made in objects)
        {
            if (!made.Exists())
                return;
            if (made.Name.Contains("Blocker") || made.Name.Contains("BLOCKER"))
                blockerCount++;
        }
        if (blockerCount <= 2)
            return;
        Dice.Pick(objects)!.Destroy();
        destroyedBlockerCount++;
    }

    bool BuildStage()
    {
        for (int lane = 0; lane < 3 && isRandomized; lane++)
        {
            Objects[Stage][lane] = Dice.Range(0, ObjectContainer.Static.AllObjects.Length);
            offSetZ[Stage][lane] = Dice.Range(0, RandomOffsets);
        }
        checkBlockers([Lane1 = Fill(0), Lane2 = Fill(1), Lane3 = Fill(2)]);

        if (!End.Exists())
        {
            Log.Info($"ObjectGroupCreator of :{Owner.Name}: is dont have End");
            return false;
        }
        for (int lane = 0; lane < 3; lane++)
            if (End.LocalPosition.Z < offSetZ[Stage][lane])
                End.At(0, 0, offSetZ[Stage][lane] + EndMargin);
        return true;
    }

    SceneObject? Fill(int lane)
    {
        var (table, entry) = (ObjectContainer.Static, (int)Objects[Stage][lane]);
        var place = new Vector3(table.lanePositions[lane], Objects[Stage].W, offSetZ[Stage][lane]);
        return entry == 0 ? null : table.AllObjects[entry].Place(Owner, made => made.At(place));
    }
}
