Narrator: A matchbook on the bar. {bg=cafe}
?
  + Pocket it -> take
  + [5] Ask about it -> ask {if=!asked}
  + Leave it -> after
*take
Narrator: You pocket it. {set=matchbook next=after}
*ask
Narrator: "From the Blue Door," she says. {set=asked,matchbook}
*after
Narrator: Later, the matchbook again. {if=matchbook}
Narrator: Which way?
? {keep}
  + Home -> end
  + The Blue Door -> end {if=matchbook,!asked}
*end
Narrator: The night ends.
@complete
