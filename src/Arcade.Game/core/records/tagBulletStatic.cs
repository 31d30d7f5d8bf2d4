namespace Arcade.Game;

/// <summary>The static description of a weapon's shot, authored on templates.</summary>
[Serializable]
public class tagBulletStatic
{
    public SceneObject? model;
    public AnimationControllerAsset? animatorcontroller;
    public Sprite? sprite;
    public float fFireDelay = 0.15f;
    public float fDamage = 1f;
    public float fDamageActionWeight = 1f;
    public bool isAutomatic = true;
    public int automaticFires;
    public float automaticDelay;
    public int nPrice = 100;
    public bool HitAndKnockdown;
    public bool allowUpgradeBonus = true;
    public AudioClip? fire_audioclip;
    public int nOrder;
    public bool isSniper;

    /// <summary>The model's text form; "null" when there is no model.</summary>
    public override string ToString() => model == null ? "null" : model.ToString();
}
