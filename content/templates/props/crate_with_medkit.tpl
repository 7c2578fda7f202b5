# A crate with a red cross on its side: it breaks like a plain crate and leaves a medkit where it stood.
object CrateWithMedkit
  tag CrateWithMed
  layer Default
  box 1 1
  sprite props/crate_medkit order 2
  component CrateWithMedkit
    Health 2
    DeathEffect fx/crate_break
    Medkit props/medkit
