# The boss fight: the MechaStructor and the two cannons at the ends of its arena. Put the fight at the
# middle of the arena floor, between walls 24 units apart; for another width move Left_End and
# Right_End (10 units either side, their cannons 2 units further out on the walls). The boss paces between the ends at 3 (3.5 after its first turn); at each end a wall cannon
# loads and fires its laser across the arena (with three volleys once the boss is below 1500), then
# the boss turns back. While it walks, its own guns fire salvos at the hero in front of it. Its origin
# is at its feet. A scene sets, on child MechaStructor, component MechaStructor: Zori (the hero),
# healths (the five cells of an enemies/boss_bar, cell 0 first), LvlComp, UI, Boss_Beaten_1 and
# Boss_Beaten_2.
object Boss_Fight
  object MechaStructor
    tag Mechastructor
    layer Enemy
    box 4 4.5 offset 0 2.25
    body kinematic
    sprite boss/mechastructor order 7
    animator boss/mechastructor state MechaStructor_Legs_Anim
    component MechaStructor
      Full_Cell_Health boss/bar#full
      Empty_Cell_Health boss/bar#empty
      Health 2500
      DeathEffect enemies/boss_blast
      TDamage @Mask
      Start_Hit_Cooldown 0.2
      Speed 3
    # Laid over the hull; flares on every hit until the boss's next frame step.
    object Mask
      sprite boss/mask order 8
      animator boss/mask state MechaStructor_Mask_Idle
    # The shoulder guns look down at the floor ahead, so their salvos land 5 to 9 units in front.
    object Volley_1
      position 1.55 4.55
      rotation -22
    object Volley_2
      position 1.55 4.3
      rotation -30
    object Flash
      position 1.55 4.45
      rotation -26
      sprite weapons/muzzle_flash order 9
      animator weapons/muzzle_flash state Fire_Flash_idle
      component ReturnToState
    object Bubbles
      position 0 5.3
      object Alert
        active false
        sprite enemies/alert#alert order 12
      object Calm
        sprite enemies/alert#calm order 12
    object Detect
      position 8.5 2.5
      layer Sensor
      box 14 5 trigger
      component Player_Detect_ENEMY_Destructor
        Fire_Flash @Flash
        Suspect @Alert
        Zori @Calm
        projectile shots/boss_shell
        Shot_Point @Volley_1
        Shot_Point_2 @Volley_2
        En @MechaStructor
  # The ends are where the boss stops; their cannons hang on the walls just beyond and fire inwards.
  # Like the patrol ends they sit on the layer the hero never touches, out of every bullet's ray but
  # still felt by the boss, which switches itself off against the sensors' layer.
  object Left_End
    position -10 0
    layer NoHero
    box 1 6 offset 0 3 trigger
    component Left_Mechastructor
      En @MechaStructor
      projectile shots/boss_shell
      projectile_2 shots/boss_laser
      Shot_Point @Left_Gun_1
      Shot_Point_2 @Left_Gun_2
      Shot_Point_3 @Left_Laser
    object Left_Cannon
      position -2 1.2
      sprite boss/cannon order 6
      animator boss/cannon state Idle
      object Left_Laser
        position 2 0
      object Left_Gun_1
        position 2 0.45
      object Left_Gun_2
        position 2 -0.45
  object Right_End
    position 10 0
    layer NoHero
    box 1 6 offset 0 3 trigger
    component Right_Mechastructor
      En @MechaStructor
      projectile shots/boss_shell
      projectile_2 shots/boss_laser
      Shot_Point @Right_Gun_1
      Shot_Point_2 @Right_Gun_2
      Shot_Point_3 @Right_Laser
    object Right_Cannon
      position 2 1.2
      rotation 0 180 0
      sprite boss/cannon order 6
      animator boss/cannon state Idle
      object Right_Laser
        position 2 0
      object Right_Gun_1
        position 2 0.45
      object Right_Gun_2
        position 2 -0.45
