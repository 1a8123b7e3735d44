# Chapter 12: the keeper's cottage
Narrator: The headland at dusk, the day after the quay. The lighthouse stood white against a bruised sky, and Maren was painting its door the same green it had always been. {bg=lighthouse music=mysterious amb=sea}
Maren: Come to admire my brushwork, it's free. Anything else, it isn't. {char=5 pos=2 dist=1 expr=neutral}
<myname>: I need the key to the keeper's cottage, Maren. Rosa asked me to ask you.
Maren: Rosa asked a lot of people a lot of things. Eighty years of getting her way. {char=5 pos=2 dist=1 expr=thinking}
Maren: Roof's half gone. Path's worse. No.
<myname>: She also wrote that I shouldn't let you say no.
Maren: Did she now. Always took the last word. Left me the hard ones. {char=5 pos=2 dist=1 expr=sad}
Narrator: Maren set down the brush. The wind combed her white braid over her shoulder, and for a moment she looked as if she were listening to someone far away.
Maren: A reason, then. A good one. I've heard the bad ones. {char=5 pos=2 dist=1 expr=neutral}
?
  + Show her Rosa's letter from the roof, in Rosa's own hand. -> note12
  + Tell her Crane's father insured the Marigold. -> crane12
  + [8] Give her the lemon cake June sent, Rosa's recipe. -> cake12
*note12
Narrator: You held out the letter. Maren read it twice, the second time with her lips moving, the way people read letters from the dead.
Maren: "Do not let her say no." Forty years, and she still knows me. {char=5 pos=2 dist=1 expr=sad next=key12}
*crane12
<myname>: Sam found an insurance file. Crane Maritime insured the Marigold for three times her worth, a month before she sank.
Maren: Say that again. Slowly. {char=5 pos=2 dist=1 expr=surprised}
Narrator: You said it again. Maren did not move at all, and somehow that was worse than if she had shouted. {sfx=waves}
Maren: I always knew. Knowing and paper are different animals, love. {char=5 pos=2 dist=1 expr=angry next=key12}
*cake12
Narrator: You unwrapped the cake. The smell of lemon and burnt sugar rose into the cold air, and Maren closed her eyes.
Maren: Rosa's. Every October I came down for a slice. She served me herself. We never said why. {char=5 pos=2 dist=1 expr=sad}
Maren: The fourteenth of October. That's why. You'll know soon. Better from her first. {char=5 pos=2 dist=1 expr=thinking}
Narrator: She broke off a corner, ate it slowly, and for the first time since you'd met her, Maren smiled all the way to her eyes. {char=5 pos=2 dist=1 expr=smile}
Maren: Tell June she burns the top the way Rosa did. That's praise. Make sure she knows. {char=5 pos=2 dist=1 expr=laugh next=key12}
*key12
Narrator: From the pocket of her sweater she took an iron key as long as your hand, warm from her body, and dropped it into your palm.
Maren: Don't walk the path alone, child. It's eaten better than you. {char=5 pos=2 dist=1 expr=neutral}
Narrator: Footsteps on the gravel behind you. Someone whistling, badly, the way only a person who thinks nobody's listening whistles. {sfx=footsteps}
@enter {char=5 pos=3 dist=1 expr=neutral}
Theo: Evening. Maren, your generator's coughing. Hear it from the quay. {char=2 pos=1 dist=1 expr=smile}
Maren: Good. Fix it after. Walk this one there and back in one piece. {char=5 pos=3 dist=1 expr=smile}
Theo: The cottage? Nobody goes up there. Even the goats don't. {char=2 pos=1 dist=1 expr=surprised}
<myname>: Rosa left something under the third stair. I'd rather not find it by falling through the floor.
Theo: Then I'm coming. Someone carries the torch. Someone complains. {char=2 pos=1 dist=1 expr=laugh}
@out
Narrator: The cliff path wound through stunted oaks bent flat by a century of wind. Below, somewhere, the sea was chewing the rocks. {bg=forest_path music=calm amb=stop}
Theo: Watch the roots. They like ankles. {char=2 pos=2 dist=1 expr=neutral}
<myname>: You've walked this before.
Theo: Once. Twelve. Dad said don't. So I did it twice. {char=2 pos=2 dist=1 expr=smile}
Theo: Found me at the window with his sandwiches. Didn't shout. Ate the other half. {char=2 pos=2 dist=1 expr=sad}
<myname>: He sounds like someone I'd have liked.
Theo: You'd have argued with him. He'd have loved it. {char=2 pos=2 dist=1 expr=shy}
Narrator: The path narrowed to a ledge no wider than a kitchen table. On one side, gorse. On the other, air and a long way down. {sfx=waves}
Theo: Slowly. Put your feet where I put mine. {char=2 pos=2 dist=1 expr=thinking}
Narrator: You did. Then the edge crumbled under your heel like a biscuit, and the world tipped sideways. {shake}
Theo: Got you. Got you. Hold on. Look at me. {char=2 pos=2 dist=1 expr=surprised}
Narrator: His hand was locked around your wrist, his other fist buried in the gorse. Slowly, inch by inch, he hauled you back onto the path. {sfx=heartbeat}
Theo: Hurt? Tell me you're not. {char=2 pos=2 dist=1 expr=sad}
?
  + "I'm fine. Thanks to you." -> fine12
  + [10] Don't let go of his hand yet. -> hand12
*fine12
<myname>: I'm fine. Thanks to you. I owe you a sandwich.
Theo: Two. I was very brave. {char=2 pos=2 dist=1 expr=laugh}
Narrator: He let go, but he walked closer after that, near enough that his sleeve brushed yours at every turn of the path. {next=on12}
*hand12
Narrator: You didn't let go. Neither did he. For a long moment you stood on the ledge, his pulse racing against your palm, neither of you pretending otherwise.
Theo: You scared me. I don't scare. Engines don't fall off cliffs. {char=2 pos=2 dist=1 expr=shy}
<myname>: I'm not an engine.
Theo: I'd noticed. For weeks. Very distracting. {char=2 pos=2 dist=1 expr=smile}
Narrator: He lifted your hand and pressed it, briefly, to his chest, as though showing you the engine that had been running too fast. {sfx=heartbeat}
Theo: Come on. Before I say something. Wrong path for it. {char=2 pos=2 dist=1 expr=shy next=on12}
*on12
Narrator: The keeper's cottage crouched at the end of the path, its roof sagging, its windows blind with salt. But one of them was lit.
Theo: Someone's in there. {char=2 pos=2 dist=1 expr=surprised}
Narrator: The lit window was only a storm lantern hung inside the glass, its wick trimmed, its oil fresh. Somebody had been keeping it burning. {music=mysterious}
<myname>: Maren. It has to be. Every night for forty years?
Theo: Who else climbs this to light a lantern nobody sees? {char=2 pos=2 dist=1 expr=thinking}
Narrator: The iron key turned with a groan. Inside: dust, a table, a chair, and a narrow staircase with the third step warped upward like a lid. {sfx=door}
Theo: Third stair. You do it. I'll stand here. In case it's bees. {char=2 pos=2 dist=1 expr=laugh}
Narrator: Under the step, wrapped in oilcloth, was a small brass lantern with a rolled letter inside, tied with a faded yellow ribbon.
Narrator: You unrolled it by the light of Maren's lantern. Rosa's hand, younger and quicker than in the other letters, as if she'd written it the same night.
Narrator: "My dear, the Marigold was not lost to the sea. The lamp did not fail that night. <b>Someone put it out.</b>"
Narrator: "I saw a boat row back from the headland at midnight. I saw who was in it, and I saw what he carried: an envelope with a crane on the seal."
Narrator: "I told the harbour board. They told me I was a fanciful woman. Then the board sold the quay, and I learned to keep my letters in lanterns."
Theo: Put out. On purpose. With a boat out there. {char=2 pos=2 dist=1 expr=angry}
<myname>: Crane's father paid someone to blind the Marigold. For the insurance. And then he bought the harbour for nothing.
Theo: Grandad fished that harbour. Dad did. The quay was stolen all along. {char=2 pos=2 dist=1 expr=angry}
Theo: What now? Because I want to drive to Crane's hotel. Rearrange him. {char=2 pos=2 dist=1 expr=angry}
?
  + "We do it properly. Proof first." -> proof12
  + "We take it to Maren. She was here." -> maren12
*proof12
<myname>: We do it properly. A letter from a fanciful woman wasn't enough forty years ago. It won't be enough now.
Theo: You're right. Hate that. Proof, then. Ledgers. Names. {char=2 pos=2 dist=1 expr=thinking}
Theo: Iris. If it's written down, she finds it. {char=2 pos=2 dist=1 expr=neutral next=end12}
*maren12
<myname>: Maren has kept a lantern burning in this window for forty years. She knows what happened that night.
Theo: She's never said a word about the Marigold. Not to anyone. {char=2 pos=2 dist=1 expr=thinking}
Theo: But a window lit every night isn't forgetting. She's waiting to be asked. {char=2 pos=2 dist=1 expr=sad next=end12}
*end12
@out
Narrator: You walked back in the last of the light, the lantern tucked inside your coat like something alive. The wind was rising. {bg=lighthouse music=tense amb=rain}
Narrator: Out at sea, the horizon had gone the colour of a bruise, and the first fat drops of rain smacked into the gravel. {sfx=rain}
@notify Ellis: Don't tell Theo, he'll be a grump. Took the Kittiwake out for Dad's old pots. Back before the weather x
<myname>: Theo. Your sister's out on the water.
@enter {char=5 pos=3 dist=1 expr=surprised}
Theo: She's what? Give me that. {char=2 pos=1 dist=1 expr=surprised}
Narrator: He read the message, and every bit of colour went out of his face. Behind him, thunder rolled across the bay like a dropped barrel. {sfx=thunder}
Theo: Storm coming off the Teeth. She's in a boat. No radio. {char=2 pos=1 dist=1 expr=angry}
Maren: The Kittiwake, in this? Go. Both of you. I'm behind you. {char=5 pos=3 dist=1 expr=angry}
Theo: Harbour. Now. Coming? {char=2 pos=1 dist=1 expr=sad}
<myname>: I'm already running.
@complete
