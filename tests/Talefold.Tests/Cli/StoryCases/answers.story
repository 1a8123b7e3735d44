Iris: Coffee or tea? {bg=cafe char=1 pos=2 dist=1 expr=smile}
?
  + Coffee -> coffee
  + [10] Tea, and the good cups -> tea
*coffee
Iris: Coffee it is. {next=after}
*tea
Iris: The good cups! {char=1 expr=laugh sfx=glass}
*after
@out
Narrator: Later. {bg=harbor}
@complete
