Iris: Tea? {bg=cafe char=1 pos=2 dist=1}
?
  + [5] Yes -> end
  + [7] Please -> end
*end
Iris: Here. {char=1 expr=smile}
@complete
