pooled 24
# The LFG's orb: big and slow, it passes through enemies and crates, hurting them on every frame its ray
# meets them, and bursts on the first wall or platform.
object LFG_Orb
  tag Bullet
  layer EnemyShot
  sprite weapons/lfg_orb order 12
  animator weapons/lfg_orb state Fly
  # No collider: it switches its layer off against the enemies' sensors, so nothing would feel one.
  component Bullet_LFG
    Speed 9
    Damage 2
    distance 1.1
    Life_Time 1.5
    Destroy_Effect fx/blast_big
    WhatIsSolid Default Ground Platform Enemy
