# Chapter 16: the night street
Narrator: The high street at midnight. The black car's back door swung open, and Victor Crane stepped out onto the wet cobbles as if he owned them. {bg=street_night music=tense}
Narrator: Which, you reminded yourself, was exactly what he believed.
@enter {char=1 pos=3 dist=1 expr=surprised}
Victor Crane: Good evening. Forgive the hour. I find the important conversations happen after the shops are shut. {char=4 pos=1 dist=1 expr=smile}
Iris: You sent that text. About the ledger. {char=1 pos=3 dist=1 expr=angry}
Victor Crane: I send a great many texts, Miss Penhallow. I have an assistant for the rude ones. {char=4 pos=1 dist=1 expr=neutral}
Victor Crane: You have something of my family's. A book. Green, rather damp. I'd like it back, and I'm prepared to be generous about it. {char=4 pos=1 dist=1 expr=smile}
<myname>: It was in the town's archive, Mr Crane. It belongs to the town now.
Victor Crane: Everything in this town belongs to the town, until it belongs to someone who can pay for its roof. {char=4 pos=1 dist=1 expr=thinking}
Victor Crane: Six hundred thousand for the café and the lease. Tonight. And the ledger goes in the sea, where my father should have put it. {char=4 pos=1 dist=1 expr=neutral}
Narrator: He said it lightly, but his hand on the car door was white at the knuckles. {sfx=heartbeat}
?
  + "Get back in your car, Mr Crane." -> car16
  + "What would your father say, seeing you now?" -> father16
  + [10] Start recording on your phone, then ask about the lamp. -> rec16
*car16
<myname>: Get back in your car, Mr Crane. The answer was no at four hundred thousand, no at five, and it's no now.
Victor Crane: A pity. Rosa said no to my father, too, once. It cost her a great deal. {char=4 pos=1 dist=1 expr=sad next=threat16}
*father16
<myname>: What would your father say, seeing you here at midnight, bargaining over his account book?
Victor Crane: He'd say I was being too polite. He was a harder man than I am. I'm the soft one, if you can believe it. {char=4 pos=1 dist=1 expr=laugh}
Victor Crane: He built everything I have out of one bad night. I didn't choose the night. I only inherited the hotel. {char=4 pos=1 dist=1 expr=sad next=threat16}
*rec16
Narrator: You slid your hand into your pocket and pressed the red dot without looking. The phone's screen glowed faintly through the fabric. {set=recording16}
<myname>: Tell me about the lamp, Mr Crane. The night of the fourteenth of October. Who turned it off?
Victor Crane: You've been talking to Maren. She always had a vivid imagination. Like her brother had a thirst. {char=4 pos=1 dist=1 expr=angry}
Victor Crane: My father did what the harbour needed. It was dying. He made a business of it. Somebody had to turn off the light on it. {char=4 pos=1 dist=1 expr=neutral}
Narrator: He heard himself a second too late. You saw it land: a tiny flicker behind the polished face, like a fish turning under the surface.
Iris: Somebody had to turn off the light. I'll remember that one, Mr Crane. I remember everything. It's my job. {char=1 pos=3 dist=1 expr=angry}
Narrator: In your pocket, the recording kept running. {next=threat16}
*threat16
Victor Crane: Let me be clear, since the evening is cold. The council votes in three days. Until then, Marlow Bay is a place where accidents happen. {char=4 pos=1 dist=1 expr=neutral}
Victor Crane: Old buildings. Old wiring. Glass everywhere. Sleep well. {char=4 pos=1 dist=1 expr=smile}
Narrator: The car door shut with a soft, expensive click. The black car slid away down the hill, and this time it turned its headlights on. {sfx=door}
@leave {char=4}
Iris: Glass everywhere. Did he say glass everywhere? {char=1 pos=3 dist=1 expr=surprised}
@notify June: Café. Now. Please come now.
<myname>: The café. Iris, run.
@out
Narrator: The Lantern Café. Or what had been the Lantern Café two hours ago. The front window lay across the floor in a thousand glittering pieces. {bg=cafe music=sad amb=cafe}
Narrator: Glass crunched under your shoes. Somebody had painted one word across Rosa's counter in red: <b>SELL</b>. {sfx=glass}
Narrator: A last shard let go from the frame and shattered on the tiles, and the whole room seemed to flinch. {shake}
June: They pulled the lanterns down. All of them. Rosa's lanterns. Look at them. {char=3 pos=2 dist=1 expr=sad}
Narrator: The brass lanterns lay in a heap by the door, dented and stamped on, their little glass doors smashed.
June: I locked up at ten. I checked twice. I always check twice! I'm so sorry, <myname>. I'm so sorry. {char=3 pos=2 dist=1 expr=sad}
<myname>: June. Look at me. This isn't yours. None of it is yours.
Narrator: Running footsteps on the quay outside. The door, already broken, swung open on its last hinge. {sfx=footsteps}
@enter {char=3 pos=3 dist=1 expr=sad}
Theo: Saw the window from the boat shed. Anyone hurt? Tell me no. {char=2 pos=1 dist=1 expr=angry}
June: Only the furniture. And my faith in humanity. And the scones. They stood on the scones, Theo. {char=3 pos=3 dist=1 expr=sad}
Theo: Crane. {char=2 pos=1 dist=1 expr=angry}
<myname>: He was on the high street ten minutes ago. He practically wrote it down for us.
Theo: Then I'll find him. Explain what a spanner's for. {char=2 pos=1 dist=1 expr=angry}
?
  + "That's what he wants. Stay here with us." -> stay16
  + [10] Take his fists in your hands until they open. -> fists16
*stay16
<myname>: That's exactly what he wants, Theo. You in a cell on Thursday morning instead of in the town hall.
Theo: I know. I just hate knowing. {char=2 pos=1 dist=1 expr=sad}
Narrator: He stayed. He picked up a broom instead, and swept as if every shard of glass had Crane's face on it. {next=sweep16}
*fists16
Narrator: You took his hands. They were clenched so tight they shook. You held them, one in each of yours, until slowly the fingers opened.
Theo: Sorry. Angry, I go somewhere I can't see you from. {char=2 pos=1 dist=1 expr=sad}
<myname>: Then come back. I'm right here. We're all right here.
Theo: You are. You really are. {char=2 pos=1 dist=1 expr=shy}
Narrator: He lowered his forehead to yours for a moment, in the ruin of Rosa's café, and the glass and the red paint went very far away. {sfx=heartbeat}
Theo: Brooms. Plywood. Then open for breakfast. That'll hurt him. {char=2 pos=1 dist=1 expr=thinking next=sweep16}
*sweep16
@out
Narrator: Dawn came up grey. And with it, one by one, came the town. {music=warm}
Narrator: The baker with a box of pastries. The fishmonger with a sheet of plywood. Old Mrs Pengelly with a hammer she clearly knew how to use. {sfx=crowd}
@enter {char=1 pos=3 dist=1 expr=smile}
Ellis: I brought my whole year group. They owe me for maths homework. {char=7 pos=1 dist=1 expr=laugh}
Iris: There must be forty people out there. With brooms. It looks like a very determined witches' convention. {char=1 pos=3 dist=1 expr=laugh}
Ellis: Somebody painted SELL on your counter. So we're painting under it. Look. {char=7 pos=1 dist=1 expr=smile}
Narrator: In careful white letters beneath the red, somebody's teenager had added: <b>SELL SCONES, NOT THE HARBOUR.</b>
<myname>: That's going on the menu board. Permanently.
Narrator: June laughed for the first time all night, a wet, loud honk of a laugh that made half the room laugh with her.
June: All right! Coffee for anyone holding a broom! Everyone else, pick up a broom! {char=3 pos=2 dist=2 expr=laugh}
Narrator: By nine, the window was boarded, the lanterns straightened and hung again, a little battered, every one of them lit. {char=3 expr=<}
Iris: What do we do about Thursday? He's going to stand up in that council chamber and say we're a ruin with a view. {char=1 pos=3 dist=1 expr=thinking}
?
  + "We show them who came with brooms." -> brooms16
  + "We show them the ledger." -> ledger16
*brooms16
<myname>: We show them forty people with brooms. He can buy a harbour. He can't buy a morning like this one.
Iris: That's a speech. You just made a speech. Write it down before you forget it. {char=1 pos=3 dist=1 expr=surprised next=end16}
*ledger16
<myname>: We show them the ledger. Every page. And then we show them the people it was written about.
Iris: Maren. And her brother's name. And forty years of the quay. {char=1 pos=3 dist=1 expr=sad next=end16}
*end16
@notify Marlow Bay Council: The Bayfront hearing is brought forward to tomorrow, 10 a.m. Members of the public may speak.
Ellis: Tomorrow? They moved it to tomorrow? That's cheating! Is that cheating? It feels like cheating. {char=7 pos=1 dist=1 expr=angry}
Iris: It's Crane. He knows we're not ready. {char=1 pos=3 dist=1 expr=sad}
Narrator: Everybody in the café turned to look at you. Forty people, brooms in hand, waiting.
<myname>: Then we're ready by tomorrow. And I'll be the one standing up.
@complete
