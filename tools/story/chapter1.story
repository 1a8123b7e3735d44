# Chapter 1 (draft opening; the full chapter follows)
Narrator: The train sighs into Marlow Bay. {bg=station music=calm}
@enter {char=1 pos=2 dist=2 expr=smile}
Iris: There you are! {char=1 pos=2 dist=2 expr=laugh}
Iris: What's your name again? I want to hear you say it. {char=1 pos=2 dist=1 expr=smile}
@name
?
  + A hug. -> hug
  + [5] The old handshake. -> shake
*hug
<myname>: Hi, Iris. {next=join}
*shake
<myname>: Left, right, knuckles.
*join
@out
@complete
