Narrator: No picture here.
Iris: Hi. {char=9 bogus=1}
?
  + [-3] Cheap -> nowhere
  + [20] Dear -> end
*end
Narrator: Bye, <myname>. {bg=moon}
Narrator: Two option groups. {sfx=glass} {shake}
