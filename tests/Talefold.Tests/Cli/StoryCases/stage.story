Iris: Hello. {bg=cafe char=1 pos=2 dist=1}
Narrator: The door bangs. {bg=street_night}
Iris: Still here? {char=1 expr=sad}
June: Yes. {char=3 pos=1 dist=1 next=end}
Narrator: Never shown.
*end
@complete
