using FishShore.Engine;

namespace FishShore.Game;

/// <summary>A character that can be hit: its reach, the angle it hits within, and the tags it counts as enemies.</summary>
public class CharacterBase : Behaviour
{
    public float m_AttackRange;
    public float m_DamageAngle = 90f;
    public List<string> enemyTags = new();

    public Animator? Animator { get; protected set; }

    public float Damage { get; set; }

    public bool IsStunned { get; private set; }

    public virtual void ReceiveDamage(float damage) => IsStunned = true;

    public virtual void ResumeFromDamage() => IsStunned = false;
}
