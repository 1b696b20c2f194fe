namespace Tumbrook.Game;

/// <summary>The boulder's own numbers before any upgrade, which the boulder answers.</summary>
public interface IBaseBoulder : ISceneMember
{
    float baseMass { get; }
    int basePush { get; }
    int baseJump { get; }
}
