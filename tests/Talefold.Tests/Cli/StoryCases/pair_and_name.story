@enter {bg=street_day char=3 pos=3 dist=1 expr=neutral}
Theo: Morning. {char=2 pos=1 dist=1 expr=smile}
@name Theo: And you are?
<myname>: Me. {shake}
@leave {char=2}
@notify Iris: Where are you?
June: Iris again. {char=3 expr=sad cam=slow}
@complete
