namespace Tumbrook.Game;

/// <summary>The garage's picture of the boulder's slots, which the run marks when a level frees a slot.</summary>
public interface IGarageSlots : ISceneMember
{
    /// <summary>Marks a slot as newly free, if the picture has one of that index.</summary>
    void MarkNewSlot(int index);
}
